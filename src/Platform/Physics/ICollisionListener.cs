namespace Platform.Physics;

/// <summary>
/// A behaviour that hears, after each physics step, of a dynamic body or a projectile touching a solid collider.
/// Both sides hear, on the collider's object and on its body's.
/// </summary>
public interface ICollisionListener
{
    void OnCollision(ContactPhase phase, Collision collision);
}
