/*
 * Starts and fades the music on the pool's single music source, without the entities that other
 * sounds use. A new tune cancels a running fade and takes its volume from its own entry, so it is
 * heard even after a fade to 0.
 */
using Platform.Tweens;
using Velmora.Game.Audio.Events;
using Velmora.Game.Audio.Service;
using Velmora.Game.Audio.Settings;

namespace Velmora.Game.Audio.Systems;

[EcsSystem(typeof(AudioModule))]
public sealed class AudioMusicSystem : ISubscribeActivateSystem<SetMusicEvent>, ISubscribeActivateSystem<MusicOffSignal>
{
    private const float FadeSeconds = 1;

    private AudioClipSettingsContainer _sounds = null!;
    private AudioService _audio = null!;
    private AudioSourcePool _pool = null!;

    public void HandleEvent(SetMusicEvent ev)
    {
        // A fade that is still running would stop the new tune.
        _pool.musicSource.KillTweens();
        // The returned duration is not needed, since there is no entity to end when the tune is
        // over.
        _audio.Start(_pool.musicSource, _sounds[ev.clipId]);
    }

    public void HandleEvent(MusicOffSignal ev)
    {
        var music = _pool.musicSource;
        Tween
            .Value(music, () => music.Volume, to: 0, FadeSeconds, volume => music.Volume = volume)
            .OnComplete(music.Stop);
    }
}
