/*
 * Loads the config and template of the spheres, and builds the pool from which ExperienceSphereAPI
 * draws their views.
 */
using Platform.Assets;

namespace Velmora.Game.Player.Experience.Sphere;

[Submodule(typeof(ExperienceModule), initWithParent: true, activeWithParent: true)]
public sealed class ExperienceSphereModule : BaseModuleWithAPI<ExperienceSphereAPI, ExperienceSphereModule>
{
    public const string TemplateAddress = "ExperienceSphere";
    public const string ConfigPath = "ExperienceSphereConfig";

    private const int PoolSize = 10;

    protected override async Task Setup()
    {
        await base.Setup();
        await LoadConfigAsOneData<ExperienceSphereConfigData>(ConfigPath);
        var template = await AssetLoader.LoadAsync<ObjectTemplate>(TemplateAddress);
        var pool = new ExperienceSpherePool { prefabRef = template };
        // Puts the pool on a scene object of its own, made by a template built in code rather than
        // a loaded one.
        new ObjectTemplate(
            nameof(ExperienceSpherePool),
            () => new SceneObject(nameof(ExperienceSpherePool)) { pool }
        ).Instantiate();
        // Awaited before the pool is registered, so that whoever receives it gets it warmed up.
        await pool.WarmUp(PoolSize);
        container.Register<ExperienceSpherePool>(() => pool).AsSingleton();
    }
}
