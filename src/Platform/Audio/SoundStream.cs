using System.Runtime.InteropServices;

namespace Platform.Audio;

/// <summary>
/// Mixes what the sources play into one stereo signal, for a host that has a sound device. The game's thread calls
/// <see cref="FollowSources"/> once a frame; the device's thread calls <see cref="Read"/>. Clips are synthesised in the
/// background, once each.
/// </summary>
public sealed class SoundStream
{
    /// <summary>Above this level the sum is bent towards 1, so that many sounds at once never clip.</summary>
    private const float Knee = 0.7f;

    private readonly Dictionary<AudioClip, Task<float[]>> _samples = [];
    private readonly List<Voice> _voices = [];
    private readonly Lock _voicesLock = new();

    /// <param name="likelyClips">
    /// Made ahead of their first playing, one after another so as to take a single core. Others are made when played.
    /// </param>
    public SoundStream(IEnumerable<AudioClip> likelyClips)
    {
        var previous = Task.CompletedTask;
        foreach (var clip in likelyClips)
            previous = _samples[clip] = previous.ContinueWith(_ => clip.CreateSamples(), TaskScheduler.Default);
    }

    public void FollowSources()
    {
        lock (_voicesLock)
        {
            StartDueVoices();
            for (var index = _voices.Count - 1; index >= 0; index--)
            {
                if (_voices[index].HasEnded)
                    Retire(index);
                else
                    _voices[index].FollowSource();
            }
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (_voicesLock)
        {
            foreach (var voice in _voices)
                voice.AddTo(MemoryMarshal.Cast<float, Vector2>(buffer));
        }

        foreach (ref var sample in buffer)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    private void StartDueVoices()
    {
        var firstNew = _voices.Count;
        for (var index = 0; index < AudioSource.Playbacks.Count; index++)
        {
            var playback = AudioSource.Playbacks[index];
            if (playback.HasVoice || playback.Position < 0)
                continue;

            playback.HasVoice = true;
            if (playback.Source.IsLooping || !HasTwin(playback, firstNew))
                _voices.Add(new(playback, SamplesOf(playback.Clip)));
        }
    }

    // Copies that start together are in phase: a heap of coins picked up at once would be one deafening coin.
    private bool HasTwin(Playback playback, int firstNew)
    {
        for (var index = firstNew; index < _voices.Count; index++)
        {
            var other = _voices[index].Playback;
            if (other.Clip == playback.Clip && other.Source.Gain == playback.Source.Gain)
                return true;
        }

        return false;
    }

    private Task<float[]> SamplesOf(AudioClip clip)
    {
        if (!_samples.TryGetValue(clip, out var samples))
            _samples[clip] = samples = Task.Run(clip.CreateSamples);
        return samples;
    }

    private void Retire(int index)
    {
        var clip = _voices[index].Playback.Clip;
        _voices.RemoveAt(index);
        if (_samples[clip].Exception?.InnerException is { } failure)
            Log.Exception(failure, clip);
    }
}
