using Platform.Animation;
using Velmora.Game.Common.AnimationEvents;

namespace Velmora.Battle.FightFeature.View;

/// <summary>Plays a fighter's attack, and reports the moment it lands and its end.</summary>
public sealed class AttackerAnimation(Animator animator, AnimationEventEmitter eventEmitter) : Behaviour
{
    public const string AnimatorParameter = "Attack";
    public const string AttackActionEvent = "Attack Action Frame";
    public const string AttackEndEvent = "Attack End Frame";

    private static readonly int DefaultTrigger = Animator.Hash(AnimatorParameter);

    private Action? _onAction;
    private Action? _onEnd;

    /// <summary>Raised as an attack begins, for whatever warns of it.</summary>
    public event Action? OnStarted;

    /// <inheritdoc cref="Attack(int, Action, Action)"/>
    public void Attack(Action actionCallback, Action endCallback) =>
        Attack(DefaultTrigger, actionCallback, endCallback);

    /// <summary>The callbacks stay until the next attack replaces them.</summary>
    public void Attack(int trigger, Action actionCallback, Action endCallback)
    {
        (_onAction, _onEnd) = (actionCallback, endCallback);
        animator.SetTrigger(trigger);
        OnStarted?.Invoke();
    }

    /// <summary>Lets an attack under way play out without effect.</summary>
    public void ForgetCallbacks() => (_onAction, _onEnd) = (null, null);

    protected override void OnEnable() => eventEmitter.OnEvent += OnEvent;

    protected override void OnDisable() => eventEmitter.OnEvent -= OnEvent;

    private void OnEvent(string eventName)
    {
        if (eventName == AttackActionEvent)
            _onAction?.Invoke();
        else if (eventName == AttackEndEvent)
            _onEnd?.Invoke();
    }
}
