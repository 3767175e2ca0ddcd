namespace Platform.Audio;

/// <summary>A playback on its way into the <see cref="SoundStream"/>. It waits in silence for its samples.</summary>
internal sealed class Voice(Playback playback, Task<float[]> samples)
{
    /// <summary>The share of a change of gain made up per sample: about 5 ms, short enough to pass for a step.</summary>
    private const float GainGlide = 1f / 220;

    private const float Inaudible = 1e-4f;

    private Vector2 _gain = ToVector(playback.Source.Gain);
    private Vector2 _targetGain;
    private bool _isLooping;
    private bool _isStopping;
    private int _cursor;

    public Playback Playback => playback;

    public bool HasEnded { get; private set; }

    /// <summary>Copies what the mixing thread needs out of the scene, which only the game's thread may read.</summary>
    public void FollowSource()
    {
        if (playback.Source.Current == playback)
        {
            _targetGain = ToVector(playback.Source.Gain);
            _isLooping = playback.Source.IsLooping;
        }
        else if (playback.WasStopped)
        {
            _targetGain = Vector2.Zero;
            _isStopping = true;
        }
    }

    public void AddTo(Span<Vector2> output)
    {
        HasEnded |= samples.IsFaulted || (_isStopping && (_cursor == 0 || _gain.Length() < Inaudible));
        if (HasEnded || !samples.IsCompleted)
            return;

        var data = samples.Result;
        var channels = playback.Clip.Channels;
        foreach (ref var frame in output)
        {
            if (_cursor >= data.Length)
            {
                HasEnded = !_isLooping || data.Length == 0;
                if (HasEnded)
                    return;
                _cursor = 0;
            }

            _gain += (_targetGain - _gain) * GainGlide;
            frame += new Vector2(data[_cursor], data[_cursor + channels - 1]) * _gain;
            _cursor += channels;
        }

        // A gain left to decay for ever would reach the denormal numbers, which are slow.
        if (Vector2.Distance(_gain, _targetGain) < Inaudible)
            _gain = _targetGain;
    }

    private static Vector2 ToVector(StereoGain gain) => new(gain.Left, gain.Right);
}
