using Quorrel;
using Quorrel.Data;
using QuorrelEngine.Debug;
using QuorrelEngine.EntitiesTags;
using QuorrelEngine.Settings;
using QuorrelEngine.Utils;

namespace QuorrelEngine;

/// <summary>Owns the framework's facade and drives its passes from the engine's frame.</summary>
public sealed class QuorrelEngineAdapter
{
    private readonly QL _modules;
    private readonly FrameTimeMonitor _frameTime;

    // The framework knows nothing of boots, yet the next game must not find this one's world.
    static QuorrelEngineAdapter() => Engine.Booting += QL.Reset;

    /// <summary>Builds the worlds. The main world logs failures and goes on; any other throws them.</summary>
    public QuorrelEngineAdapter(QuorrelSettings settings)
    {
        var tags = EntitiesTagStorage.Initialize();
        _modules = new QL(settings.worldsCount, new EngineAssemblyFilter());

        var mainWorld = _modules.MainWorld;
        mainWorld.OnEntityDestroyed += tags.RemoveEntity;
        if (settings.deleteEmptyEntities)
        {
            foreach (var world in _modules.Worlds)
                DeleteEmptyEntities(world);
        }

        mainWorld.SetLogger(new EngineLogger());
        mainWorld.SetLogType(settings.logFilter);
        _frameTime = new FrameTimeMonitor(mainWorld, settings.performanceSettings);
    }

    /// <summary>Destroys the entity if it is alive and has no component.</summary>
    public static void CheckEmptiness(Entity entity)
    {
        if (entity.IsAlive() && entity.IsEmpty())
            entity.Destroy();
    }

    public void Start() => StartAsync().Forget();

    public Task StartAsync() => _modules.Start();

    public void RunFrame()
    {
        _frameTime.BeginPass();
        _modules.Run();
        _frameTime.EndPass();
    }

    public void RunFixedStep() => _modules.RunPhysic();

    public void RunLateFrame()
    {
        _frameTime.BeginPass();
        _modules.PostRun();
        _frameTime.EndPass();
        _frameTime.EndFrame();
    }

    public void Shutdown() => _modules.Destroy();

    /// <summary>Mirrors the main world as a tree of scene objects; see <see cref="DebugViewer"/>.</summary>
    public void StartDebug()
    {
        foreach (var (index, world) in _modules.Worlds.Index())
        {
            var viewer = new SceneObject($"DebugViewer - World {index}").Spawn().Add(new DebugViewer());
            if (!viewer.IsDestroyed)
                viewer.Init(world);
        }
    }

    private static void DeleteEmptyEntities(DataWorld world) =>
        world.OnEntityChanged += id =>
        {
            // A replaced component is absent for a moment, so only a finished change counts.
            if (world.IsEntityExists(id) && !world.IsEntityChanging(id))
                CheckEmptiness(world.GetEntity(id));
        };
}
