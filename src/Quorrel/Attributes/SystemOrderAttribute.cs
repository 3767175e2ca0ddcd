namespace Quorrel.Attributes;

/// <summary>
/// On a module: the order of its systems within each order key. Systems left out follow by ordinal full name.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SystemOrderAttribute(params Type[] systems) : Attribute
{
    public IReadOnlyList<Type> Systems { get; } = systems;
}
