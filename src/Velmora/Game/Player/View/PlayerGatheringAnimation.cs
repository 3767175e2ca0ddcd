/*
 * Narrows the animator's stream of named events down to a single C# event, which PlayerView turns
 * into a world event for the hero's entity.
 */
using Velmora.Game.Common.AnimationEvents;

namespace Velmora.Game.Player.View;

/// <summary>Reports the moments at which the hero's tool comes down.</summary>
public sealed class PlayerGatheringAnimation(AnimationEventEmitter eventEmitter, params IEnumerable<string> hitEvents)
    : Behaviour
{
    public event Action? OnHitResourceEvent;

    /// <summary>
    /// A set, so a name given twice still reports one hit; case matters.
    /// </summary>
    public IReadOnlySet<string> HitEvents { get; } = hitEvents.ToHashSet();

    protected override void OnAwake() => eventEmitter.OnEvent += OnEvent;

    private void OnEvent(string eventName)
    {
        if (HitEvents.Contains(eventName))
            OnHitResourceEvent?.Invoke();
    }
}
