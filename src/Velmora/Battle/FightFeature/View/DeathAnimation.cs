using Platform.Animation;
using Velmora.Game.Common.AnimationEvents;
using Velmora.Utils;

namespace Velmora.Battle.FightFeature.View;

/// <summary>Plays one of a fighter's deaths and reports its end.</summary>
public sealed class DeathAnimation(Animator animator, AnimationEventEmitter eventEmitter) : Behaviour
{
    public const string AnimatorParameter = "Death";
    public const string DeathEndEvent = "Death End Frame";

    private static readonly int DeathParameter = Animator.Hash(AnimatorParameter);

    /// <summary>Raised as the fighter falls.</summary>
    public event Action? OnStarted;

    /// <summary>The values of the animator's parameter. The first stands for being alive, and is never drawn.</summary>
    public IReadOnlyList<int> Variants { get; init; } = [0, 1];

    public void Death(Action endCallback)
    {
        eventEmitter.HandleEventOnce(DeathEndEvent, endCallback);
        animator.SetInteger(DeathParameter, Variants[RandomUtils.R.NextInt(1, Variants.Count)]);
        OnStarted?.Invoke();
    }
}
