using Quorrel.Attributes;
using Quorrel.Modules;

namespace Quorrel.Utils;

/// <summary>Reads what module and system classes declare about themselves.</summary>
internal static class ModuleUtil
{
    private static readonly HashSet<int> DefaultWorlds = [0];

    public static IReadOnlySet<int> GetWorldIndex(Type moduleType) =>
        Declared<WorldBelongingAttribute>.On(moduleType)?.WorldIndices ?? DefaultWorlds;

    public static bool IsGlobal(Type moduleType) => Declared<GlobalModuleAttribute>.On(moduleType) is not null;

    public static SubmoduleAttribute? GetSubmodule(Type moduleType) => Declared<SubmoduleAttribute>.On(moduleType);

    public static IReadOnlyList<Type> GetSystemOrder(Type moduleType) =>
        Declared<SystemOrderAttribute>.On(moduleType)?.Systems ?? [];

    /// <returns>The module class a system class belongs to, or null when it declares none.</returns>
    public static Type? GetModuleOf(Type systemType) =>
        Declared<EcsSystemAttribute>.On(systemType)?.module
        ?? (Declared<GlobalSystemAttribute>.On(systemType) is null ? null : typeof(EmbeddedGlobalModule));

    /// <summary>Refuses an order that names a stranger, which would otherwise silently order nothing.</summary>
    public static void RequireOwnSystems(Type moduleType, IEnumerable<Type> order)
    {
        if (order.FirstOrDefault(system => GetModuleOf(system) != moduleType) is { } stranger)
        {
            throw new InvalidOperationException(
                $"{stranger.Name} is in the system order of {moduleType.Name}, but is not one of its systems"
            );
        }
    }
}
