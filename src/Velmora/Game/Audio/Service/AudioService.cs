using Platform.Audio;
using Velmora.Game.Audio.Components;
using Velmora.Game.Audio.Data;
using Velmora.Game.Audio.Settings;
using Velmora.Game.Common.Timers;

namespace Velmora.Game.Audio.Service;

[InjectService(typeof(AudioModule))]
public sealed class AudioService(DataWorld world, AudioClipSettingsContainer sounds, AudioSourcePool pool)
{
    /// <summary>Whether the sound is playing flat.</summary>
    public bool IsCertainSoundPlaying(string clipId)
    {
        using var playing = world
            .Select<AudioComponent>()
            .Where<AudioComponent, string>(clipId, static (sound, id) => sound.clipId == id);
        return playing.Any();
    }

    /// <summary>The entry's next clip in turn.</summary>
    public AudioClip GetClip(AudioClipsSettings sound)
    {
        if (sound.clips.Length == 1)
            return sound.clips[0];

        var turns = world.OneData<AudioRotationData>().audioIndexes;
        var turn = turns[sound.Id] = turns.TryGetValue(sound.Id, out var last) ? last + 1 : 0;
        return sound.clips[turn % sound.clips.Length];
    }

    /// <summary>Makes a request the playing sound, or destroys it if the sound is unknown or blocked.</summary>
    /// <param name="parent">Where the sound comes from; null plays it flat.</param>
    internal void Play(Entity request, string clipId, SceneObject? parent)
    {
        if (!sounds.TryGetItem(clipId, out var sound) || (sound.isBlockRepeated && IsCertainSoundPlaying(clipId)))
        {
            request.Destroy();
            return;
        }

        var source = PopSourceAt(parent);
        var seconds = Start(source, sound);
        request.AddComponent(
            parent is null
                ? new AudioComponent
                {
                    audioSource = source,
                    clipId = clipId,
                    isBlockRepeat = sound.isBlockRepeated,
                }
                : new AudioComponent { audioSource = source }
        );
        EndAfter(request, seconds);
    }

    /// <summary>Starts the entry's next clip on a source, and returns the seconds until it is over.</summary>
    internal float Start(AudioSource source, AudioClipsSettings sound)
    {
        source.Clip = GetClip(sound);
        source.Volume = sound.volume;
        source.Play(sound.delay);
        return sound.delay + source.Clip.Length;
    }

    private static void EndAfter(Entity playing, float seconds) =>
        DelayedFactory.After(seconds).If(() => playing.IsAlive()).Do(() => playing.AddTag<AudioDestroyTag>());

    private AudioSource PopSourceAt(SceneObject? parent)
    {
        var source = pool.Pop();
        source.IsLooping = false;
        source.IsSpatial = parent is not null;
        if (parent is not null)
            parent.Add(source.SceneObject).LocalPosition = Vector3.Zero;
        return source;
    }
}
