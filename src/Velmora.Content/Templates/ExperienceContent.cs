/*
 * Registers the template of the experience sphere, which Sphere builds with its orb, trail and
 * view, and a LevelUpSettings left at its defaults, under the name of its type.
 */
using Platform.Drawing;
using Platform.Particles;
using Velmora.Content.Effects;
using Velmora.Content.Models.Kit;
using Velmora.Game.Player.Experience.Common.Settings;
using Velmora.Game.Player.Experience.Sphere;

namespace Velmora.Content.Templates;

internal static class ExperienceContent
{
    private const float HoverHeight = 0.6f;

    /// <summary>
    /// Centred on its own origin. The height comes from the "Orb" object, which also carries the
    /// trail, so both hover together.
    /// </summary>
    private static Mesh Orb =>
        field ??= Shape.Build(shape => shape.Ball(default, 0.28f, Paint.Glow(0x9352EB, 0xF0DCFF)));

    public static void AddTo(AssetCatalog catalog) =>
        catalog
            .Add(new ObjectTemplate(ExperienceSphereModule.TemplateAddress, Sphere))
            .Add(nameof(LevelUpSettings), () => new LevelUpSettings());

    private static SceneObject Sphere() =>
        new("ExperienceSphere")
        {
            new SceneObject("Orb", Vector3.UnitY * HoverHeight)
            {
                new MeshRenderer(Orb),
                new ParticleEmitter(BattleEffects.ExperienceTrail) { PlaysOnEnable = true },
            },
            new EntityProvider(),
            new ExperienceSphereView(),
        };
}
