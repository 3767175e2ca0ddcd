using Quorrel.Data;
using Quorrel.Modules;
using Quorrel.Systems;

namespace Quorrel.Extensions.Hooks;

public static class QueryExtensions
{
    /// <summary>Keeps the entities linked to a module that is a <typeparamref name="TModule"/>.</summary>
    public static DataQuery FromModule<TModule>(this DataQuery query)
        where TModule : EcsModule => query.With<ModuleLink>().Where<ModuleLink>(static link => link.module is TModule);

    /// <summary>Keeps the entities linked to a system that is a <typeparamref name="TSystem"/>.</summary>
    public static DataQuery FromSystem<TSystem>(this DataQuery query)
        where TSystem : ISystem => query.With<SystemLink>().Where<SystemLink>(static link => link.system is TSystem);

    /// <summary>Keeps the entities linked to any system of exactly the class of <paramref name="system"/>.</summary>
    public static DataQuery FromSystem(this DataQuery query, ISystem system) =>
        query
            .With<SystemLink>()
            .Where(system.GetType(), static (SystemLink link, Type type) => link.system?.GetType() == type);
}
