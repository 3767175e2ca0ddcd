using Platform.Scenes;

namespace Platform.Audio;

/// <summary>
/// Plays one clip at a time, on real time and whether or not there is a device to hear it on. It is silent until told
/// to play, and stops when it is deactivated.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private static readonly List<Playback> AllPlaybacks = [];

    /// <summary>Every sound that is playing or waiting out its delay, oldest first, for the speakers and tests.</summary>
    public static IReadOnlyList<Playback> Playbacks => AllPlaybacks;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool IsLooping { get; set; }

    /// <summary>Whether the sound comes from its object's place, fading with distance, or is heard flat.</summary>
    public bool IsSpatial { get; set; }

    /// <summary>The <see cref="AudioMixer"/> group whose volume applies.</summary>
    public string Group { get; set; } = "";

    /// <summary>True from <see cref="Play"/>, through the delay, until the clip ends or is stopped.</summary>
    public bool IsPlaying => Current is not null;

    /// <summary>How loud the source is in each ear now, with its volume, its group and its place all counted.</summary>
    public StereoGain Gain =>
        (IsSpatial ? AudioListener.Hear(SceneObject.Position) : new(1, 1)) * (Volume * AudioMixer.Main.GainOf(Group));

    internal Playback? Current { get; private set; }

    /// <summary>Starts the clip from its beginning. Without a clip, or while inactive, nothing plays.</summary>
    /// <param name="delay">Seconds of real time before it is heard.</param>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        Current = new(this, Clip, Time.UnscaledElapsed + delay);
        AllPlaybacks.Add(Current);
    }

    public void Stop()
    {
        if (Current is null)
            return;

        Current.WasStopped = true;
        End();
    }

    internal static void EndFinishedClips()
    {
        for (var index = AllPlaybacks.Count - 1; index >= 0; index--)
        {
            var playback = AllPlaybacks[index];
            if (!playback.Source.IsLooping && playback.Position >= playback.Clip.Length)
                playback.Source.End();
        }
    }

    protected override void OnDisable() => Stop();

    private void End()
    {
        AllPlaybacks.Remove(Current!);
        Current = null;
    }
}
