namespace Quorrel.Attributes;

/// <summary>The order of the global systems. Those left out follow by ordinal full name.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class GlobalSystemOrderAttribute(params Type[] systems) : Attribute
{
    public IReadOnlyList<Type> Systems { get; } = systems;
}
