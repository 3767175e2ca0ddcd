namespace Platform.Physics;

public enum BodyKind
{
    /// <summary>Moved by the physics step and pushed out of solids.</summary>
    Dynamic,

    /// <summary>Goes wherever its object goes, blocks dynamic bodies and raises triggers.</summary>
    Kinematic,

    /// <summary>Goes wherever its object goes, pushes nothing, and reports all it passed since the last step, nearest first.</summary>
    Projectile,
}
