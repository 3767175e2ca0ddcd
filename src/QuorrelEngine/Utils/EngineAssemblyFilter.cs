using System.Reflection;
using Quorrel.Utils;

namespace QuorrelEngine.Utils;

/// <summary>Skips the platform as well as the runtime.</summary>
public class EngineAssemblyFilter : AssemblyFilter
{
    public override bool Filter(Assembly assembly) => assembly != typeof(Engine).Assembly && base.Filter(assembly);
}
