using System.Reflection;

namespace Velmora.Utils.Extensions.QuorrelExtension;

/// <summary>The classes that name a module in an <see cref="InjectAttribute"/>. An assembly is scanned once per process.</summary>
internal static class InjectRegistry
{
    private static readonly Dictionary<Assembly, ILookup<Type, (Type Class, InjectAttribute Attribute)>> Scanned = [];

    /// <summary>The classes of the module's own assembly whose <typeparamref name="T"/> names exactly that module.</summary>
    public static IEnumerable<(Type Class, T Attribute)> DependencyFilter<T>(Type module)
        where T : InjectAttribute
    {
        if (!Scanned.TryGetValue(module.Assembly, out var byModule))
            Scanned[module.Assembly] = byModule = Scan(module.Assembly);

        foreach (var (type, attribute) in byModule[module])
        {
            if (attribute is T match)
                yield return (type, match);
        }
    }

    /// <summary>The addresses of the assets given to a module and to the submodules that are set up with it.</summary>
    public static IEnumerable<string> AssetsOf(Type module) =>
        DependencyFilter<InjectSoAttribute>(module)
            .Select(entry => entry.Attribute.AssetName)
            .Concat(
                module
                    .Assembly.GetTypes()
                    .Where(type =>
                        type.GetCustomAttribute<SubmoduleAttribute>(inherit: false)
                            is { initWithParent: true } submodule
                        && submodule.parent == module
                    )
                    .SelectMany(AssetsOf)
            );

    private static ILookup<Type, (Type Class, InjectAttribute Attribute)> Scan(Assembly assembly) =>
        assembly
            .GetTypes()
            .Where(type => type.IsClass && type.IsDefined(typeof(InjectAttribute), inherit: false))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (Class: type, Attribute: type.GetCustomAttribute<InjectAttribute>(inherit: false)!))
            .ToLookup(entry => entry.Attribute.Module);
}
