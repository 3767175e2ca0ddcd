using Platform.Particles;

namespace Velmora.Game.Common.AnimationEvents;

/// <summary>Plays particle effects at an event of the <see cref="AnimationEventEmitter"/> on its own object.</summary>
public sealed class AnimationParticlesEmitter : Behaviour
{
    public required string EventName { get; init; }
    public required ParticleEmitter[] ParticleSystems { get; init; }

    protected override void OnAwake() => SceneObject.Get<AnimationEventEmitter>().OnEvent += OnEvent;

    private void OnEvent(string eventName)
    {
        if (eventName != EventName)
            return;

        foreach (var particles in ParticleSystems)
            particles.Play();
    }
}
