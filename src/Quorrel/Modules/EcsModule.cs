using Quorrel.Data;
using Quorrel.Data.Events;
using Quorrel.Systems;
using Quorrel.Utils;

namespace Quorrel.Modules;

/// <summary>
/// A feature with a life of its own: it owns systems and submodules, is initialised, switched on and off, destroyed,
/// and may be initialised again. A world creates one object of each module class and keeps it for good.
/// </summary>
public abstract partial class EcsModule
{
    /// <summary>The module's world. Not yet set while the constructor runs.</summary>
    protected DataWorld world = null!;

    protected EcsModule() => IsGlobal = ModuleUtil.IsGlobal(ConcreteType);

    public event Action? OnInitialized;

    public event Action? OnActivated;

    public event Action? OnDeactivated;

    public event Action? OnDestroyed;

    public Type ConcreteType => GetType();

    public bool IsGlobal { get; }

    public bool IsInitialized { get; private set; }

    /// <summary>True from the start of an activation to the start of the next deactivation.</summary>
    public bool IsActivating { get; private set; }

    /// <summary>True from the end of an activation to the end of the next deactivation.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True from the start of an initialisation until it succeeds or fails.</summary>
    internal bool IsSettingUp { get; private set; }

    internal ModuleEvents Events { get; private set; } = null!;

    internal void InjectWorld(DataWorld dataWorld)
    {
        world = dataWorld;
        Events = new ModuleEvents(this, dataWorld);
    }

    /// <summary>Loads what the module needs. Awaited first, before the set-up of the submodules.</summary>
    protected virtual Task Setup() => Task.CompletedTask;

    /// <summary>Awaited once the submodules are set up, before any system is initialised.</summary>
    protected virtual Task OnSetupEnd() => Task.CompletedTask;

    /// <summary>Called when the module's systems and submodules are initialised.</summary>
    protected virtual void OnInit() { }

    /// <summary>Called when the module's systems and submodules are activated.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Called when the module's submodules and systems are deactivated.</summary>
    protected virtual void OnDeactivate() { }

    /// <summary>Called when the submodules are destroyed, before the module's own destroy systems.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The module's system objects, by default one of each class declared for it. Asked for once.</summary>
    protected virtual IEnumerable<ISystem> GetSystems() => world.GetSystems(ConcreteType);

    /// <summary>Order keys by system class. Systems run in groups of ascending key; the default key is 0.</summary>
    protected virtual Dictionary<Type, int> GetSystemsOrder() => [];

    /// <summary>
    /// Order keys by submodule class; the default key is 0. Submodules of one key are set up side by side. Asked for
    /// while the world is built, so it cannot depend on the set-up.
    /// </summary>
    protected virtual Dictionary<Type, int> GetSubmodulesOrder() => [];

    private void Log(string message, LogFilter category = LogFilter.ModulesFull) =>
        world.Logger.LogDebug(message, category);
}
