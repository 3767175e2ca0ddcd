namespace Velmora.Game.Player.Data;

/// <summary>Where the player steers: x is the world's x and y its z. The length is at most 1.</summary>
public struct PlayerInputData
{
    public Vector2 direction;

    public readonly bool IsSteering => direction.LengthSquared() >= Maths.TinyLength * Maths.TinyLength;
}
