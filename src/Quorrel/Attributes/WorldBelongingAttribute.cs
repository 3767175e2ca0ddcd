namespace Quorrel.Attributes;

/// <summary>Names the worlds in which a module exists. Without it, that is world 0 alone.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class WorldBelongingAttribute(params int[] worldIndex) : Attribute
{
    public IReadOnlySet<int> WorldIndices { get; } = worldIndex.ToHashSet();
}
