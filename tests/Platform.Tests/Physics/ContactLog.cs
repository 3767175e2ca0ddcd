/*
 * Records the trigger and collision calls that reach its scene object, so that tests can compare
 * their order after stepping the engine.
 */
using Platform.Physics;

namespace Platform.Tests.Physics;

internal sealed class ContactLog : Behaviour, ITriggerListener, ICollisionListener
{
    public List<ContactPhase> Triggers { get; } = [];
    public List<(ContactPhase Phase, Collision Collision)> Collisions { get; } = [];
    public Action? Reaction { get; set; }

    public static ContactLog On(Behaviour sibling) => sibling.SceneObject.Add(new ContactLog());

    public void OnTrigger(ContactPhase phase, Collider other)
    {
        // Stored before Reaction runs, so the phase is kept even when Reaction throws.
        Triggers.Add(phase);
        Reaction?.Invoke();
    }

    public void OnCollision(ContactPhase phase, Collision collision) => Collisions.Add((phase, collision));
}
