namespace Velmora.Utils.Extensions.QuorrelExtension;

/// <summary>What a feature lets the others ask of it. Its constructor's parameters are injected by its module.</summary>
public abstract class ModuleAPI<TModule>(DataWorld world)
    where TModule : BaseModule
{
    protected DataWorld World { get; } = world;

    public T? GetDependency<T>()
        where T : class => World.GetModule<TModule>().GetDependency<T>();
}
