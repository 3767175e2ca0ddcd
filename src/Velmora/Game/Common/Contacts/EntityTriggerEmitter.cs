using Platform.Physics;
using Velmora.Game.Common.View;

namespace Velmora.Game.Common.Contacts;

/// <summary>
/// Repeats the local reports of a <see cref="TriggerEmitter"/> as (this side's entity, the other entity), while the
/// first is alive. The other may be dead or empty.
/// </summary>
public sealed class EntityTriggerEmitter : ContactEmitter<Entity, Entity>
{
    /// <summary>Taken from the emitter's own object on waking, unless the template sets it.</summary>
    public TriggerEmitter triggerEmitter = null!;

    public event Action<Entity, Entity>? OnTriggerEnterEvent;
    public event Action<Entity, Entity>? OnTriggerStayEvent;
    public event Action<Entity, Entity>? OnTriggerExitEvent;

    protected override void OnAwake()
    {
        triggerEmitter ??= SceneObject.Get<TriggerEmitter>();
        triggerEmitter.OnTriggerEnterEvent += OnEnter;
        triggerEmitter.OnTriggerStayEvent += OnStay;
        triggerEmitter.OnTriggerExitEvent += OnExit;
    }

    protected override void OnDestroy()
    {
        triggerEmitter.OnTriggerEnterEvent -= OnEnter;
        triggerEmitter.OnTriggerStayEvent -= OnStay;
        triggerEmitter.OnTriggerExitEvent -= OnExit;
    }

    private protected override void ReportLocally(ContactPhase phase, Entity self, Entity other) =>
        Pick(phase, OnTriggerEnterEvent, OnTriggerStayEvent, OnTriggerExitEvent)?.Invoke(self, other);

    private protected override void ReportToWorld(ContactPhase phase, Entity self, Entity other) =>
        Raise(
            phase,
            new OnEntityTriggerEnterEvent(self, other),
            new OnEntityTriggerStayEvent(self, other),
            new OnEntityTriggerExitEvent(self, other)
        );

    private void OnEnter(SceneObject self, SceneObject other) => Resolve(ContactPhase.Enter, self, other);

    private void OnStay(SceneObject self, SceneObject other) => Resolve(ContactPhase.Stay, self, other);

    private void OnExit(SceneObject self, SceneObject other) => Resolve(ContactPhase.Exit, self, other);

    private void Resolve(ContactPhase phase, SceneObject self, SceneObject other)
    {
        var entity = self.GetEntity();
        if (entity.IsAlive())
            Report(phase, entity, other.GetEntity());
    }
}
