namespace Quorrel.Attributes;

/// <summary>
/// The order in which modules run, receive events and, among siblings of one order key, are set up.
/// Modules left out follow by ordinal full name.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class ModuleOrderAttribute(params Type[] modules) : Attribute
{
    public IReadOnlyList<Type> Modules { get; } = modules;
}
