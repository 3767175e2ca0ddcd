using Platform.Physics.Geometry;

namespace Platform.Physics.Simulation;

/// <summary>Two colliders that met in a step.</summary>
/// <param name="Gap">As <paramref name="Mover"/> sees it; empty for a trigger.</param>
/// <param name="Share">How far along a projectile's way they met, from 0 to 1.</param>
internal readonly record struct Contact(Collider Mover, Collider Other, Gap Gap = default, float Share = 0)
{
    /// <summary>Names the pair for as long as both stay enabled.</summary>
    public (int, int) Key { get; } = KeyOf(Mover, Other);

    public bool IsTrigger => Mover.IsTrigger || Other.IsTrigger;

    /// <summary>False once either collider has been disabled, even if it is enabled again.</summary>
    public bool IsValid => Key == KeyOf(Mover, Other);

    private static (int, int) KeyOf(Collider a, Collider b) => (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id));
}
