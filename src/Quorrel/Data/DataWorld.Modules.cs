using Quorrel.Exceptions;
using Quorrel.Modules;
using Quorrel.Systems;
using Quorrel.Utils;

namespace Quorrel.Data;

public sealed partial class DataWorld
{
    private readonly OrderedDictionary<Type, EcsModule> _modules = [];
    private Dictionary<Type, Type[]> _allSystemTypes = [];

    /// <summary>Every module of this world, in module order.</summary>
    public IReadOnlyList<EcsModule> GetAllModules() => _modules.Values;

    /// <summary>The module of exactly this class; a base class finds nothing.</summary>
    /// <exception cref="ModuleNotFoundException">This world has no such module.</exception>
    public EcsModule GetModule(Type moduleType) =>
        _modules.TryGetValue(moduleType, out var module) ? module : throw new ModuleNotFoundException(moduleType);

    /// <inheritdoc cref="GetModule(Type)"/>
    public T GetModule<T>()
        where T : EcsModule => (T)GetModule(typeof(T));

    public bool IsModuleActive<T>()
        where T : EcsModule => GetModule<T>().IsActive;

    /// <summary>Initialises a module as far as it gets without waiting; the rest follows by itself.</summary>
    public void InitModule(Type moduleType, bool activateImmediately = false) =>
        InitModuleAsync(moduleType, activateImmediately).Forget();

    /// <inheritdoc cref="InitModule(Type, bool)"/>
    public void InitModule<T>(bool activateImmediately = false)
        where T : EcsModule => InitModule(typeof(T), activateImmediately);

    /// <summary>
    /// Initialises a module. Every failure goes to the logger, among them a request for a module that is already
    /// initialised or still being set up.
    /// </summary>
    public async Task InitModuleAsync(Type moduleType, bool activateImmediately = false)
    {
        try
        {
            var module = GetModule(moduleType);
            if (module.IsInitialized || module.IsSettingUp)
                throw new ModuleAlreadyInitializedException(moduleType);

            await module.Init(activateImmediately);
        }
        catch (Exception e)
        {
            Logger.RethrowException(e);
        }
    }

    /// <inheritdoc cref="InitModuleAsync(Type, bool)"/>
    public Task InitModuleAsync<T>(bool activateImmediately = false)
        where T : EcsModule => InitModuleAsync(typeof(T), activateImmediately);

    public void ActivateModule(Type moduleType) => SetModuleActive(moduleType, true);

    public void ActivateModule<T>()
        where T : EcsModule => ActivateModule(typeof(T));

    public void DeactivateModule(Type moduleType) => SetModuleActive(moduleType, false);

    public void DeactivateModule<T>()
        where T : EcsModule => DeactivateModule(typeof(T));

    public void DestroyModule(Type moduleType) => GetModule(moduleType).Destroy();

    public void DestroyModule<T>()
        where T : EcsModule => DestroyModule(typeof(T));

    /// <summary>A new object of each system declared for the module class, made anew at every enumeration.</summary>
    public IEnumerable<ISystem> GetSystems(Type moduleType) =>
        _allSystemTypes.GetValueOrDefault(moduleType, []).Select(type => (ISystem)Activator.CreateInstance(type)!);

    private void SetModuleActive(Type moduleType, bool isActive)
    {
        var module = GetModule(moduleType);
        Logger.LogDebug($"{(isActive ? "Activate" : "Deactivate")} module {moduleType.Name}", LogFilter.ModulesFull);
        module.SetActive(isActive);
    }

    private int PositionOf(EcsModule module) => _modules.IndexOf(module.ConcreteType);

    private void CtorModules(int worldIndex, AssemblyFilter assemblyFilter)
    {
        _allSystemTypes = EcsUtilities.FindSystems(assemblyFilter);
        foreach (var module in CreateAllEcsModules(worldIndex, assemblyFilter))
            _modules.Add(module.ConcreteType, module);

        foreach (var module in _modules.Values)
            AttachToParent(module, worldIndex);
    }

    private IEnumerable<EcsModule> CreateAllEcsModules(int worldIndex, AssemblyFilter assemblyFilter)
    {
        foreach (var moduleType in EcsUtilities.GetModulesTypes(assemblyFilter))
        {
            var module = (EcsModule)Activator.CreateInstance(moduleType)!;
            if (!ModuleUtil.GetWorldIndex(moduleType).Contains(worldIndex))
                continue;

            ModuleUtil.RequireOwnSystems(moduleType, ModuleUtil.GetSystemOrder(moduleType));
            module.InjectWorld(this);
            yield return module;
        }
    }

    private void AttachToParent(EcsModule module, int worldIndex)
    {
        if (ModuleUtil.GetSubmodule(module.ConcreteType) is not { } declaration)
            return;

        if (!_modules.TryGetValue(declaration.parent, out var parent))
        {
            throw new KeyNotFoundException(
                $"{declaration.parent.Name}, the parent of {module.ConcreteType.Name}, is not a module of world {worldIndex}"
            );
        }

        module.MarkSubmodule(parent, declaration.initWithParent, declaration.activeWithParent);
        parent.AddSubmodule(module);
    }
}
