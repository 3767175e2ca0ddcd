using System.Reflection;

namespace Quorrel.Utils;

/// <summary>Chooses the assemblies searched for modules and systems. This one skips the runtime's own.</summary>
public class AssemblyFilter
{
    public virtual bool Filter(Assembly assembly) =>
        assembly.GetName().Name is { } name
        && !name.Contains("mscorlib", StringComparison.Ordinal)
        && name != "System"
        && !name.StartsWith("System.", StringComparison.Ordinal);
}
