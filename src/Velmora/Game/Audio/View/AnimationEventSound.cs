using Velmora.Game.Common.AnimationEvents;

namespace Velmora.Game.Audio.View;

/// <summary>Sounds from its own object at each animation event of one name.</summary>
public class AnimationEventSound(string eventName) : SoundRelay
{
    public required AnimationEventEmitter EventEmitter { get; init; }

    protected override void OnAwake() => EventEmitter.OnEvent += OnEvent;

    private void OnEvent(string emitted)
    {
        if (emitted == eventName)
            PlayHere();
    }
}
