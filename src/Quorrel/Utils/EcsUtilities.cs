using Quorrel.Modules;

namespace Quorrel.Utils;

/// <summary>Finds the program's modules and systems, in an order that no rebuild or file name can change.</summary>
public static class EcsUtilities
{
    /// <summary>Whether a world creates a module of this class by itself.</summary>
    public static bool FilterModules(Type type) =>
        type is { IsAbstract: false, IsGenericTypeDefinition: false }
        && type.IsSubclassOf(typeof(EcsModule))
        && type != typeof(EmbeddedGlobalModule);

    /// <summary>The module classes, in module order.</summary>
    public static Type[] GetModulesTypes(AssemblyFilter filter)
    {
        var catalogs = AssemblyCatalog.Accepted(filter);
        return InOrder(
            catalogs.SelectMany(catalog => catalog.Modules).Where(filter.Filter),
            [.. catalogs.SelectMany(catalog => catalog.ModuleOrder)]
        );
    }

    /// <summary>The system classes of each module class that has any, in system order.</summary>
    public static Dictionary<Type, Type[]> FindSystems(AssemblyFilter filter)
    {
        var catalogs = AssemblyCatalog.Accepted(filter);
        Type[] globalOrder = [.. catalogs.SelectMany(catalog => catalog.GlobalSystemOrder)];
        ModuleUtil.RequireOwnSystems(typeof(EmbeddedGlobalModule), globalOrder);

        return catalogs
            .SelectMany(catalog => catalog.Systems)
            .Where(filter.Filter)
            .GroupBy(system => ModuleUtil.GetModuleOf(system)!)
            .ToDictionary(systems => systems.Key, systems => InOrder(systems, OrderOf(systems.Key)));

        IReadOnlyList<Type> OrderOf(Type module) =>
            module == typeof(EmbeddedGlobalModule) ? globalOrder : ModuleUtil.GetSystemOrder(module);
    }

    private static Type[] InOrder(IEnumerable<Type> types, IReadOnlyList<Type> listed) =>
        [.. listed.Intersect(types).Union(types.OrderBy(type => type.FullName, StringComparer.Ordinal))];
}
