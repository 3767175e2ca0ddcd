namespace Platform.Particles;

/// <summary>One live particle, in world space or, for a local effect, in its emitter's.</summary>
/// <param name="Spin">Radians per second about the <paramref name="Axis"/>.</param>
public record struct Particle(
    Vector3 Position,
    Vector3 Velocity,
    Vector3 Axis,
    float Spin,
    float Size,
    float Life,
    float Age = 0
);
