namespace Platform.Drawing;

/// <summary>The foam around something afloat, such as a raft. Unlike a <see cref="Shore"/> it leaves the sea deep.</summary>
/// <param name="waterline">A closed loop, or a single point.</param>
public sealed class Foam(IReadOnlyList<Vector2> waterline) : GroundMark
{
    public IReadOnlyList<Vector2> Waterline { get; } = waterline;
}
