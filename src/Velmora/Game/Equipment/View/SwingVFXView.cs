/*
 * Listens to the animation's events while enabled, and plays the particles when the one with the
 * chosen name arrives.
 */
using Platform.Particles;
using Velmora.Game.Common.AnimationEvents;

namespace Velmora.Game.Equipment.View;

/// <summary>Plays a weapon's own effect at a moment of the swing.</summary>
public sealed class SwingVFXView : Behaviour
{
    public required string EventName { get; init; }
    public AnimationEventEmitter? EventEmitter { get; init; }
    public required ParticleEmitter Particle { get; init; }

    /// <summary>
    /// Paired with OnDisable, so a switched-off weapon does not react and switching it on again
    /// does not subscribe twice. Without an emitter nothing happens.
    /// </summary>
    protected override void OnEnable() => EventEmitter?.OnEvent += OnEvent;

    protected override void OnDisable() => EventEmitter?.OnEvent -= OnEvent;

    private void OnEvent(string eventName)
    {
        if (eventName == EventName)
            Particle.Play();
    }
}
