/*
 * Brings the hero's animator back from death: Play listens once for the end event, resets the
 * death parameter and fires the resurrection trigger.
 */
using Platform.Animation;
using Velmora.Game.Common.AnimationEvents;

namespace Velmora.Battle.FightFeature.View;

/// <summary>Plays the hero's rising and reports its end.</summary>
public sealed class ResurrectionAnimation(Animator animator, AnimationEventEmitter eventEmitter) : Behaviour
{
    public const string AnimatorResurrectionParameter = "Resurrection";
    public const string AnimatorDeathParameter = DeathAnimation.AnimatorParameter;
    public const string ResurrectionEndEvent = "Resurrection End Frame";

    private static readonly int ResurrectionTrigger = Animator.Hash(AnimatorResurrectionParameter);
    private static readonly int DeathParameter = Animator.Hash(AnimatorDeathParameter);

    public void Play(Action endCallback)
    {
        eventEmitter.HandleEventOnce(ResurrectionEndEvent, endCallback);
        // Zero is the value that stands for being alive in the default Variants of DeathAnimation;
        // without the reset the animator would keep the drawn death.
        animator.SetInteger(DeathParameter, 0);
        animator.SetTrigger(ResurrectionTrigger);
    }
}
