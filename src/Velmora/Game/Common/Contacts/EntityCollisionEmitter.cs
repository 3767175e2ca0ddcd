/*
 * Subscribes to the three events of a CollisionEmitter and resolves both scene objects of each
 * contact to entities. Resolve drops the contact if this side's entity is not alive; otherwise
 * Report sends it to this emitter's own events and to the world, by this emitter's own switches.
 * The source's layer filter and local switches apply first: a phase with localPropagation off
 * there reaches neither audience here.
 */
using Platform.Physics;
using Velmora.Game.Common.View;

namespace Velmora.Game.Common.Contacts;

/// <summary>
/// Repeats the local reports of a <see cref="Contacts.CollisionEmitter"/> as (this side's entity, the other entity,
/// the collision), while the first is alive. The other may be dead or empty.
/// </summary>
public sealed class EntityCollisionEmitter : ContactEmitter<Entity, (Entity Entity, Collision Collision)>
{
    public event Action<Entity, Entity, Collision>? OnCollisionEnterEvent;
    public event Action<Entity, Entity, Collision>? OnCollisionStayEvent;
    public event Action<Entity, Entity, Collision>? OnCollisionExitEvent;

    /// <summary>The one on the emitter's own object, unless the template sets it.</summary>
    public CollisionEmitter CollisionEmitter
    {
        // Looked up at the first read and then kept, so OnDestroy unsubscribes from the same
        // emitter that OnAwake subscribed to.
        get => field ??= SceneObject.Get<CollisionEmitter>();
        init;
    }

    protected override void OnAwake()
    {
        CollisionEmitter.OnCollisionEnterEvent += OnEnter;
        CollisionEmitter.OnCollisionStayEvent += OnStay;
        CollisionEmitter.OnCollisionExitEvent += OnExit;
    }

    protected override void OnDestroy()
    {
        CollisionEmitter.OnCollisionEnterEvent -= OnEnter;
        CollisionEmitter.OnCollisionStayEvent -= OnStay;
        CollisionEmitter.OnCollisionExitEvent -= OnExit;
    }

    private protected override void ReportLocally(
        ContactPhase phase,
        Entity self,
        (Entity Entity, Collision Collision) other
    ) =>
        Pick(phase, OnCollisionEnterEvent, OnCollisionStayEvent, OnCollisionExitEvent)
            ?.Invoke(self, other.Entity, other.Collision);

    private protected override void ReportToWorld(
        ContactPhase phase,
        Entity self,
        (Entity Entity, Collision Collision) other
    ) =>
        Raise(
            phase,
            new OnEntityCollisionEnterEvent(self, other.Entity, other.Collision),
            new OnEntityCollisionStayEvent(self, other.Entity, other.Collision),
            new OnEntityCollisionExitEvent(self, other.Entity, other.Collision)
        );

    private void OnEnter(SceneObject self, Collision collision) => Resolve(ContactPhase.Enter, self, collision);

    private void OnStay(SceneObject self, Collision collision) => Resolve(ContactPhase.Stay, self, collision);

    private void OnExit(SceneObject self, Collision collision) => Resolve(ContactPhase.Exit, self, collision);

    /// <summary>
    /// Entities are looked up anew for each contact. If the source sets collisionObject, self is
    /// that object, so its entity is the one reported.
    /// </summary>
    private void Resolve(ContactPhase phase, SceneObject self, Collision collision)
    {
        var entity = self.GetEntity();
        // Only this side is tested: a live entity touching a dead one is still reported, the
        // reverse is not.
        if (entity.IsAlive())
            Report(phase, entity, (collision.Other.GetEntity(), collision));
    }
}
