using System.Reflection;

namespace Quorrel.Utils;

/// <summary>
/// Chooses where modules and systems are looked for. This one skips only the runtime's own assemblies.
/// </summary>
public class AssemblyFilter
{
    public virtual bool Filter(Assembly assembly) =>
        assembly.GetName().Name is { } name
        && !name.Contains("mscorlib", StringComparison.Ordinal)
        && name != "System"
        && !name.StartsWith("System.", StringComparison.Ordinal);

    /// <summary>Whether a module or system class of an accepted assembly is used. By default all are.</summary>
    public virtual bool Filter(Type type) => true;
}
