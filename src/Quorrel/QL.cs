using Quorrel.Data;
using Quorrel.Modules;
using Quorrel.Utils;

namespace Quorrel;

/// <summary>
/// The framework as a host sees it: construct it, call <see cref="Start"/> once, the passes every frame and
/// <see cref="Destroy"/> last, all on one thread. Until the start has finished the other calls do nothing.
/// </summary>
public sealed class QL
{
    private readonly DataWorld[] _worlds;
    private readonly EmbeddedGlobalModule _embeddedGlobalModule = new();
    private readonly ModuleSystem _moduleSystem;
    private bool _isInitialized;

    /// <summary>Builds the worlds with all their modules, and takes the place of any earlier facade.</summary>
    public QL(int worldsCount = 1, AssemblyFilter? filter = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(worldsCount, 1);
        _worlds = CreateWorlds(worldsCount, filter ?? new AssemblyFilter());
        _embeddedGlobalModule.InjectWorld(MainWorld);
        _moduleSystem = new ModuleSystem([_embeddedGlobalModule, .. AllModules]);

        Reset();
        Instance = this;
    }

    /// <summary>The facade constructed last.</summary>
    public static QL? Instance { get; private set; }

    /// <summary>Whether there is a facade and its start has finished.</summary>
    public static bool IsInitialized => Instance is { _isInitialized: true };

    /// <summary>The main world of the current facade.</summary>
    public static DataWorld World =>
        Instance?.MainWorld ?? throw new InvalidOperationException("There is no world before a QL is constructed");

    public DataWorld MainWorld => _worlds[0];

    public IReadOnlyList<DataWorld> Worlds => _worlds;

    private IEnumerable<EcsModule> AllModules => _worlds.SelectMany(world => world.GetAllModules());

    /// <summary>Forgets the current facade and its global modules, as in a new process. Nothing is torn down.</summary>
    public static void Reset()
    {
        Instance = null;
        EcsModule.ClearGlobalDependencies();
        TableCaches.Clear();
    }

    public IEnumerable<DataWorld> GetAllWorlds() => _worlds;

    public DataWorld GetWorld(int index) => _worlds[index];

    /// <summary>Initialises and activates the global systems, then each global module in turn.</summary>
    public async Task Start()
    {
        try
        {
            await _embeddedGlobalModule.Init(activateImmediately: true);
            foreach (var module in AllModules.Where(module => module.IsGlobal))
                await module.Init(activateImmediately: true);
        }
        catch (Exception e)
        {
            MainWorld.Logger.RethrowException(e);
            throw;
        }

        _isInitialized = true;
    }

    /// <summary>The run pass: once per frame.</summary>
    public void Run()
    {
        if (_isInitialized)
            _moduleSystem.Run();
    }

    /// <summary>The physics pass: once per fixed step.</summary>
    public void RunPhysic()
    {
        if (_isInitialized)
            _moduleSystem.RunPhysic();
    }

    /// <summary>The post-run pass of every module, then the frame-end pass: once per frame, late.</summary>
    public void PostRun()
    {
        if (!_isInitialized)
            return;

        _moduleSystem.PostRun();
        _moduleSystem.FrameEnd();
    }

    /// <summary>Deactivates and destroys the root modules in order, and the global systems last.</summary>
    public void Destroy()
    {
        if (!_isInitialized)
            return;

        foreach (var module in AllModules.Where(module => !module.IsSubmodule))
        {
            if (module.IsActive)
                module.SetActive(false);
            if (module.IsInitialized)
                module.Destroy();
        }

        _embeddedGlobalModule.Destroy();
    }

    private static DataWorld[] CreateWorlds(int count, AssemblyFilter filter) =>
        [.. Enumerable.Range(0, count).Select(index => new DataWorld(index, filter))];
}
