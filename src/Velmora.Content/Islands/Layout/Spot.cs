namespace Velmora.Content.Islands.Layout;

/// <summary>A place for one thing, seen from above: about the centre of its land, or in the world if it is at sea.</summary>
public abstract record Spot(float X, float Z)
{
    public Vector2 At => new(X, Z);

    /// <summary>Degrees. At 0 the thing's front, its -z, is towards the camera; above 0 the front turns to the west.</summary>
    public float Yaw { get; init; }

    /// <summary>The room that the thing itself may fill.</summary>
    public abstract float Radius { get; }

    /// <summary>Where a point of the thing's own space lies.</summary>
    public Vector2 Offset(Vector2 local) => At + Rotations.Yaw(Yaw).Rotate(local.AtHeight(0)).ToPlan();

    /// <summary>A turn that differs from place to place, so that things of one kind do not stand to attention.</summary>
    internal static float CasualYaw(float x, float z, float widest) => widest * MathF.Sin(x * 12.9f + z * 78.2f);
}
