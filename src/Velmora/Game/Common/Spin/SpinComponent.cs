namespace Velmora.Game.Common.Spin;

public struct SpinComponent
{
    /// <summary>Degrees a second about each Euler axis, at a <see cref="speed"/> of 1.</summary>
    public Vector3 axis;
    public float speed;
}
