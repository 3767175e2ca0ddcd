namespace Platform;

/// <summary>Scalar and vector arithmetic that the base library lacks. Angles are in degrees; nothing yields NaN.</summary>
public static class Maths
{
    /// <summary>A vector no longer than this has no direction.</summary>
    public const float TinyLength = 1e-5f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Where <paramref name="value"/> lies between the two ends, clamped to 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        var distance = Vector3.Distance(current, target);
        return distance <= maxStep || distance == 0 ? target : current + (target - current) * (maxStep / distance);
    }

    /// <summary>The unsigned angle between two directions; 0 when either has none.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is var length and > TinyLength ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is var length and > TinyLength ? vector / length : Vector2.Zero;

    public static Vector2 ClampedTo(this Vector2 vector, float maxLength) =>
        vector.Length() > maxLength ? vector.Normalized() * maxLength : vector;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The vector as seen from above: (x, z).</summary>
    public static Vector2 ToPlan(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>The point (x, z) of the plan at a height.</summary>
    public static Vector3 AtHeight(this Vector2 plan, float height) => new(plan.X, height, plan.Y);
}
