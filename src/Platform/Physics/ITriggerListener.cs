namespace Platform.Physics;

/// <summary>
/// A behaviour that hears, after each physics step, of overlaps between a trigger and another collider, at least one of
/// which has a body. Both sides hear, on the collider's object and on its body's.
/// </summary>
public interface ITriggerListener
{
    void OnTrigger(ContactPhase phase, Collider other);
}
