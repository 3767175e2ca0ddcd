using Platform.Drawing;
using Velmora.Content.Models.Kit;
using Velmora.Game.Player.Experience.Common.Settings;
using Velmora.Game.Player.Experience.Sphere;

namespace Velmora.Content.Templates;

internal static class ExperienceContent
{
    private static Mesh Orb =>
        field ??= Shape.Build(shape => shape.Ball(default, 0.26f, Paint.Glow(0x2F8DEE, 0xB8F0FF)));

    public static void AddTo(AssetCatalog catalog) =>
        catalog
            .Add(new ObjectTemplate(ExperienceSphereModule.TemplateAddress, Sphere))
            .Add(nameof(LevelUpSettings), () => new LevelUpSettings());

    private static SceneObject Sphere() =>
        new("ExperienceSphere") { new MeshRenderer(Orb), new EntityProvider(), new ExperienceSphereView() };
}
