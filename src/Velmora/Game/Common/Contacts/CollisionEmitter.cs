/*
 * Takes collisions from the physics step, drops those whose other object the layer filter refuses,
 * and hands the rest to the inherited Report. That reads the phase's switches and calls back
 * ReportLocally, then ReportToWorld.
 */
using Platform.Physics;

namespace Velmora.Game.Common.Contacts;

/// <summary>Reports contacts between solids as (this side's object, the collision).</summary>
public sealed class CollisionEmitter : ObjectContactEmitter<Collision>, ICollisionListener
{
    /// <summary>The object reported for this side, when that is not the emitter's own.</summary>
    public SceneObject? collisionObject;

    public event Action<SceneObject, Collision>? OnCollisionEnterEvent;
    public event Action<SceneObject, Collision>? OnCollisionStayEvent;
    public event Action<SceneObject, Collision>? OnCollisionExitEvent;

    void ICollisionListener.OnCollision(ContactPhase phase, Collision collision)
    {
        if (Accepts(collision.Other))
            Report(phase, collisionObject ?? SceneObject, collision);
    }

    /// <summary>
    /// Pick yields null when the phase's event has no subscriber, and the call is then skipped.
    /// </summary>
    private protected override void ReportLocally(ContactPhase phase, SceneObject self, Collision other) =>
        Pick(phase, OnCollisionEnterEvent, OnCollisionStayEvent, OnCollisionExitEvent)?.Invoke(self, other);

    /// <summary>
    /// After "new" these names mean the world's event structs, not this class's events. Raise sends
    /// just the one for the phase.
    /// </summary>
    private protected override void ReportToWorld(ContactPhase phase, SceneObject self, Collision other) =>
        Raise(
            phase,
            new OnCollisionEnterEvent(self, other),
            new OnCollisionStayEvent(self, other),
            new OnCollisionExitEvent(self, other)
        );
}
