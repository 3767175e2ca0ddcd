using Platform.Physics;

namespace Velmora.Game.Common.Contacts;

/// <summary>Reports overlaps with triggers as (this side's object, the other object). Either side may be the trigger.</summary>
public sealed class TriggerEmitter : ObjectContactEmitter<SceneObject>, ITriggerListener
{
    /// <summary>The object reported for this side, when that is not the emitter's own.</summary>
    public SceneObject? triggerObject;

    public event Action<SceneObject, SceneObject>? OnTriggerEnterEvent;
    public event Action<SceneObject, SceneObject>? OnTriggerStayEvent;
    public event Action<SceneObject, SceneObject>? OnTriggerExitEvent;

    void ITriggerListener.OnTrigger(ContactPhase phase, Collider other)
    {
        if (Accepts(other.SceneObject))
            Report(phase, triggerObject ?? SceneObject, other.SceneObject);
    }

    private protected override void ReportLocally(ContactPhase phase, SceneObject self, SceneObject other) =>
        Pick(phase, OnTriggerEnterEvent, OnTriggerStayEvent, OnTriggerExitEvent)?.Invoke(self, other);

    private protected override void ReportToWorld(ContactPhase phase, SceneObject self, SceneObject other) =>
        Raise(
            phase,
            new OnTriggerEnterEvent(self, other),
            new OnTriggerStayEvent(self, other),
            new OnTriggerExitEvent(self, other)
        );
}
