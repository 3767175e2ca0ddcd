using Platform.Assets;
using Quorrel.Modules;
using Velmora.Utils.Configs;

namespace Velmora.Utils.Extensions.QuorrelExtension;

/// <summary>
/// The base of the game's modules. It adds a container, filled from the <see cref="InjectAttribute"/>s that name the
/// module, and composition: other root modules that are set up, switched and destroyed with this one.
/// </summary>
public abstract class BaseModule : EcsModule
{
    /// <summary>Replaced by an empty one whenever the module is destroyed.</summary>
    protected ModuleContainer container;

    private readonly List<Type> _configRecords = [];

    protected BaseModule() => container = new ModuleContainer(this);

    protected virtual IReadOnlyList<Type> ComposedOf => [];

    /// <summary>Asks this module and its ancestors, then the global modules, then the composed ones.</summary>
    public override object? GetDependency(Type type)
    {
        try
        {
            return GetLocalDependency(type) ?? GetGlobalDependency(type) ?? GetDependencyFromOthers(type);
        }
        catch
        {
            Log.Error($"Exception during finding dependency of type {type.FullName} in module {ConcreteType.Name}");
            throw;
        }
    }

    /// <summary>The dependency that a module cannot do without.</summary>
    /// <exception cref="InvalidOperationException">No source has one.</exception>
    public T Require<T>()
        where T : class =>
        GetDependency<T>() ?? throw new InvalidOperationException($"{ConcreteType.Name} finds no {typeof(T).Name}.");

    /// <summary>What a subclass has registered before it awaits this stays registered.</summary>
    protected override async Task Setup()
    {
        await SetupComposition();
        container.Register(world).AsSingleton();
        RegisterMonos();
        RegisterServices();
        await RegisterSo();
    }

    protected override void OnActivate()
    {
        foreach (var composed in ComposedOf)
            world.ActivateModule(composed);
    }

    protected override void OnDeactivate()
    {
        foreach (var composed in ComposedOf)
            world.DeactivateModule(composed);
    }

    // The configurations outlive the composed modules, which may read them as they go.
    protected override void OnDestroy()
    {
        foreach (var composed in ComposedOf)
            world.DestroyModule(composed);
        UnloadConfigs();
        container = new ModuleContainer(this);
    }

    protected void Register<T>(T instance)
        where T : class => container.Register(instance);

    /// <summary>
    /// Reads the configuration at <paramref name="path"/> into the world's one-data record of its type, which goes
    /// when this module is destroyed. A missing or malformed file fails with the loader's own error, and a
    /// <paramref name="check"/> that throws fails the set-up too; either leaves no record.
    /// </summary>
    protected Task LoadConfigAsOneData<TConfig>(string path, Action<TConfig>? check = null)
        where TConfig : struct =>
        LoadConfigAsOneData(
            path,
            (TConfig config) =>
            {
                check?.Invoke(config);
                return config;
            }
        );

    /// <summary>The same for a record that holds the configuration among other things.</summary>
    protected async Task LoadConfigAsOneData<TConfig, TRecord>(string path, Func<TConfig, TRecord> toRecord)
        where TRecord : struct
    {
        world.CreateOneData(toRecord(await SimpleConfigLoader.LoadConfigAsync<TConfig>(path)));
        if (!_configRecords.Contains(typeof(TRecord)))
            _configRecords.Add(typeof(TRecord));
    }

    private void UnloadConfigs()
    {
        foreach (var record in _configRecords)
            world.RemoveOneData(record);
        _configRecords.Clear();
    }

    private object? GetLocalDependency(Type type) => container.GetService(type) ?? base.GetDependency(type);

    private object? GetGlobalDependency(Type type)
    {
        if (IsGlobal)
            return null;

        var modules = world.GetAllModules();
        for (var i = 0; i < modules.Count; i++)
        {
            if (modules[i].IsGlobal && modules[i].GetDependency(type) is { } dependency)
                return dependency;
        }

        return null;
    }

    private object? GetDependencyFromOthers(Type type)
    {
        for (var i = 0; i < ComposedOf.Count; i++)
        {
            if (world.GetModule(ComposedOf[i]) is not BaseModule composed)
                continue;
            if (!composed.IsInitialized)
                Log.Error($"Module {ComposedOf[i].Name} is not initialized but you try to get {type.Name} from it ");
            else if (composed.GetLocalDependency(type) is { } dependency)
                return dependency;
        }

        return null;
    }

    private Task SetupComposition() => Task.WhenAll(ComposedOf.Select(composed => world.InitModuleAsync(composed)));

    private void RegisterMonos()
    {
        foreach (var (type, _) in Unregistered<InjectMonoAttribute>())
            container.Register(type, () => GetMonoDependency(type)).AsSingleton();
    }

    private void RegisterServices()
    {
        foreach (var (type, _) in Unregistered<InjectServiceAttribute>())
            container.Register(type, type).AsSingleton();
    }

    private Task RegisterSo() =>
        Task.WhenAll(
            Unregistered<InjectSoAttribute>().Select(asset => RegisterSo(asset.Class, asset.Attribute.AssetName))
        );

    private async Task RegisterSo(Type type, string assetKey)
    {
        var asset = await AssetLoader.LoadAsync<object>(assetKey);
        if (!type.IsInstanceOfType(asset))
            throw new AssetException($"The asset '{assetKey}' is a {asset.GetType().Name}, not a {type.Name}.");
        container.Register(type, () => asset).AsSingleton();
    }

    private IEnumerable<(Type Class, T Attribute)> Unregistered<T>()
        where T : InjectAttribute =>
        InjectRegistry.DependencyFilter<T>(ConcreteType).Where(entry => !container.Contains(entry.Class));

    private static Behaviour? GetMonoDependency(Type type) => Stage.Find(type);
}
