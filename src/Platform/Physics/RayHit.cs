namespace Platform.Physics;

/// <summary>Where a ray entered a collider.</summary>
/// <param name="Normal">The unit normal of the surface there.</param>
/// <param name="Distance">From the ray's origin, in world units.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
