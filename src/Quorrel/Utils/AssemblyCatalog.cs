using System.Collections.Concurrent;
using System.Reflection;
using Quorrel.Attributes;
using Quorrel.Systems;

namespace Quorrel.Utils;

/// <summary>
/// The modules, systems and orders that one assembly declares. Each assembly is scanned once per process.
/// </summary>
internal sealed class AssemblyCatalog
{
    private static readonly ConcurrentDictionary<Assembly, AssemblyCatalog?> Catalogs = new();

    private readonly string? _name;

    private AssemblyCatalog(Assembly assembly)
    {
        _name = assembly.FullName;
        var types = assembly.GetTypes();
        Modules = Array.FindAll(types, EcsUtilities.FilterModules);
        Systems = Array.FindAll(types, IsDeclaredSystem);
        ModuleOrder = assembly.GetCustomAttribute<ModuleOrderAttribute>()?.Modules ?? [];
        GlobalSystemOrder = assembly.GetCustomAttribute<GlobalSystemOrderAttribute>()?.Systems ?? [];
    }

    public IReadOnlyList<Type> Modules { get; }

    public IReadOnlyList<Type> Systems { get; }

    public IReadOnlyList<Type> ModuleOrder { get; }

    public IReadOnlyList<Type> GlobalSystemOrder { get; }

    /// <summary>
    /// The catalogs of the loaded assemblies that the filter accepts, by name rather than by load order.
    /// </summary>
    public static AssemblyCatalog[] Accepted(AssemblyFilter filter) =>
        [
            .. AppDomain
                .CurrentDomain.GetAssemblies()
                .Where(assembly => !assembly.IsDynamic && filter.Filter(assembly))
                .Select(assembly => Catalogs.GetOrAdd(assembly, Scan))
                .OfType<AssemblyCatalog>()
                .OrderBy(catalog => catalog._name, StringComparer.Ordinal),
        ];

    // Listing an assembly's types loads them all, which is wasted on one that has never heard of the framework.
    private static AssemblyCatalog? Scan(Assembly assembly)
    {
        var framework = typeof(AssemblyCatalog).Assembly.GetName().Name;
        var usesFramework = assembly.GetReferencedAssemblies().Any(reference => reference.Name == framework);
        return usesFramework ? new AssemblyCatalog(assembly) : null;
    }

    private static bool IsDeclaredSystem(Type type) =>
        !type.IsAbstract && type.IsAssignableTo(typeof(ISystem)) && ModuleUtil.GetModuleOf(type) is not null;
}
