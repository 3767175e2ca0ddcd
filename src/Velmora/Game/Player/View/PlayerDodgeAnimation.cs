using Platform.Animation;
using Velmora.Game.Common.AnimationEvents;

namespace Velmora.Game.Player.View;

/// <summary>Plays the hero's roll and reports its end.</summary>
public sealed class PlayerDodgeAnimation(Animator animator, AnimationEventEmitter eventEmitter) : Behaviour
{
    public const string Trigger = "Dodge";
    public const string FinishEvent = "DodgeEnds";

    private static readonly int DodgeTrigger = Animator.Hash(Trigger);

    private Action? _onFinish;

    /// <summary>The callback takes the place of one that is still waiting.</summary>
    public void PlayDodge(Action onFinish)
    {
        animator.SetTrigger(DodgeTrigger);
        _onFinish = onFinish;
    }

    protected override void OnAwake() => eventEmitter.OnEvent += OnEvent;

    private void OnEvent(string eventName)
    {
        if (eventName == FinishEvent)
            Interlocked.Exchange(ref _onFinish, null)?.Invoke();
    }
}
