/*
 * Passes the seated state to the animator and turns one named animation event into
 * OnValuableHitEvent, which NpcView raises in the world as a hit.
 */
using Platform.Animation;
using Velmora.Game.Common.AnimationEvents;

namespace Velmora.MainMode.NPC.View;

/// <summary>Seats a worker's figure, and reports the moments at which his tool comes down.</summary>
public sealed class NpcAnimationView(Animator animator, AnimationEventEmitter emitter, string actionEvent) : Behaviour
{
    public const string SitParameterName = "Sit";

    private static readonly int SitParameter = Animator.Hash(SitParameterName);

    public event Action? OnValuableHitEvent;

    public void SetSitState(bool isSitting) => animator.SetBool(SitParameter, isSitting);

    protected override void OnAwake() => emitter.OnEvent += OnEvent;

    private void OnEvent(string eventName)
    {
        // The emitter may report other events too; only the name given as actionEvent counts as a
        // hit.
        if (eventName == actionEvent)
            OnValuableHitEvent?.Invoke();
    }
}
