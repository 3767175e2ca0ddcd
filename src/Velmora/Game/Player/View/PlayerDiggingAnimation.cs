/*
 * Starts the digging animation and turns its named events back into callbacks. Play queues one
 * callback for the stroke and one for the end; when the emitter reports either name, OnEvent
 * empties the matching queue, oldest first. Other names are ignored.
 */
using Platform.Animation;
using Velmora.Game.Common.AnimationEvents;

namespace Velmora.Game.Player.View;

/// <summary>Plays the hero's digging, and reports the stroke that strikes and the end.</summary>
public sealed class PlayerDiggingAnimation(Animator animator, AnimationEventEmitter eventEmitter) : Behaviour
{
    /// <summary>
    /// The animator's trigger and the clip's events must bear exactly these names, or the callbacks
    /// go on waiting.
    /// </summary>
    public const string Trigger = "Dig";
    public const string DiggingEvent = "Digging";
    public const string EndDiggingEvent = "EndOfDigging";

    private static readonly int TriggerHash = Animator.Hash(Trigger);

    private readonly Queue<Action> _onDig = new();
    private readonly Queue<Action> _onEnd = new();

    /// <summary>The callbacks join those that are still waiting.</summary>
    public void Play(Action onDig, Action onEnd)
    {
        _onDig.Enqueue(onDig);
        _onEnd.Enqueue(onEnd);
        animator.SetTrigger(TriggerHash);
    }

    protected override void OnAwake() => eventEmitter.OnEvent += OnEvent;

    private static void RunAll(Queue<Action> callbacks)
    {
        // One event serves all who wait: after two calls of Play, a single stroke runs both
        // callbacks. Each leaves the queue before it runs.
        while (callbacks.TryDequeue(out var callback))
            callback();
    }

    private void OnEvent(string eventName)
    {
        if (eventName == DiggingEvent)
            RunAll(_onDig);
        else if (eventName == EndDiggingEvent)
            RunAll(_onEnd);
    }
}
