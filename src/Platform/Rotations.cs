namespace Platform;

/// <summary>
/// Rotations in a left-handed world with y up and +Z forward: a positive yaw turns +Z towards +X. Angles are in
/// degrees; nothing overshoots or yields NaN.
/// </summary>
public static class Rotations
{
    private const float NearlyOne = 0.999999f;

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    /// <inheritdoc cref="Euler(float, float, float)"/>
    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees)));

    /// <summary>The angles that <see cref="Euler(Vector3)"/> takes, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var basis = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Atan2(-basis.M32, float.Hypot(basis.M31, basis.M33));

        // Looking straight up or down, yaw and roll turn about one axis; the yaw takes it all.
        return MathF.Abs(basis.M32) < NearlyOne
            ? new Vector3(Wrap(pitch), Wrap(MathF.Atan2(basis.M31, basis.M33)), Wrap(MathF.Atan2(basis.M12, basis.M22)))
            : new Vector3(Wrap(pitch), Wrap(MathF.Atan2(-basis.M13, basis.M11)), 0);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The upright rotation whose +Z is <paramref name="forward"/>; the identity when that has no direction.</summary>
    public static Quaternion Look(Vector3 forward)
    {
        if (forward.Normalized() == Vector3.Zero)
            return Quaternion.Identity;

        var yaw = MathF.Atan2(forward.X, forward.Z);
        var pitch = MathF.Atan2(-forward.Y, float.Hypot(forward.X, forward.Z));
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
    }

    /// <summary>The rotation whose +Z is <paramref name="forward"/>, rolled to bring its +Y nearest to <paramref name="up"/>.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var upright = Look(forward);
        var ownUp = Quaternion.Conjugate(upright).Rotate(up);
        return upright * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-ownUp.X, ownUp.Y));
    }

    /// <summary>The shortest turn from one direction to another. Opposites turn about the vertical.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to) => About(TurnAxis(from, to), Maths.Angle(from, to));

    /// <summary>The angle of the shortest turn between two rotations.</summary>
    public static float Angle(Quaternion from, Quaternion to)
    {
        var turn = Quaternion.Conjugate(from) * to;
        return float.RadiansToDegrees(2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)));
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees || angle == 0 ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>Turns a vector towards a direction; its length stays.</summary>
    public static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxDegrees) =>
        About(TurnAxis(from, to), MathF.Min(Maths.Angle(from, to), maxDegrees)).Rotate(from);

    private static Vector3 TurnAxis(Vector3 from, Vector3 to)
    {
        from = from.Normalized();
        var axis = Vector3.Cross(from, to.Normalized()).Normalized();
        if (axis == Vector3.Zero)
            axis = (Vector3.UnitY - from * from.Y).Normalized();
        return axis == Vector3.Zero ? Vector3.UnitX : axis;
    }

    private static float Wrap(float radians)
    {
        var degrees = float.RadiansToDegrees(radians);
        return degrees >= 0 ? degrees : (degrees + 360) % 360;
    }
}
