using Quorrel.Modules;

namespace Velmora.Game.Common.Links;

public static class QueryExtensions
{
    /// <summary>Keeps the entities linked to a <typeparamref name="TModule"/>, derived classes included.</summary>
    public static DataQuery FromModule<TModule>(this DataQuery query)
        where TModule : EcsModule => query.Where<LinkModuleComponent>(static link => link.module is TModule);

    /// <summary>Keeps the entities linked to a <typeparamref name="TSystem"/>, derived classes included.</summary>
    public static DataQuery FromSystem<TSystem>(this DataQuery query)
        where TSystem : ISystem => query.Where<LinkSystemComponent>(static link => link.system is TSystem);

    /// <summary>Keeps the entities linked to a system of exactly the class of <paramref name="system"/>.</summary>
    public static DataQuery FromSystem(this DataQuery query, ISystem system) =>
        query.Where(system.GetType(), static (LinkSystemComponent link, Type type) => link.system.GetType() == type);
}
