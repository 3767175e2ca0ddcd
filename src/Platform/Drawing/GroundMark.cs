namespace Platform.Drawing;

/// <summary>
/// Something painted from above on the ground or the sea. Its points are (x, z) in its object's own space, and it
/// moves, turns and scales with the object at no cost.
/// </summary>
public abstract class GroundMark : Drawn<GroundMark>
{
    private protected GroundMark() { }
}
