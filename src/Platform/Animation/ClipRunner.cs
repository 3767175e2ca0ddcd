using Platform.Scenes;

namespace Platform.Animation;

/// <summary>What animators and clip players share: a playhead, its events, and sleep while there is nothing to play.</summary>
public abstract class ClipRunner : Behaviour
{
    // Just short of 0, so that an event on the first frame counts as crossed.
    private const double BeforeStart = -1e-9;

    private static readonly PerBoot<LiveList<ClipRunner>> Busy = new();

    // In passes of the clip.
    private double _previous = BeforeStart;
    private double _progress = BeforeStart;
    private int _restarts;

    private protected ClipRunner() { }

    /// <summary>Playback rate: 1 is normal, 0 holds the pose.</summary>
    public float Speed
    {
        get;
        set => field = Math.Max(value, 0);
    } = 1;

    /// <summary>Whether it plays on while the game is paused.</summary>
    public bool IsUnscaled { get; init; }

    internal static void UpdateAll()
    {
        foreach (var runner in Busy.Value)
            Log.Guard(runner, static runner => runner.Update(), runner);
    }

    protected override void OnEnable() => Wake();

    protected override void OnDisable() => Sleep();

    /// <param name="seconds">The frame's length on this runner's clock, before <see cref="Speed"/>; above 0.</param>
    private protected abstract void Tick(float seconds);

    private protected void Wake()
    {
        if (IsRunning)
            Busy.Value.Add(this);
    }

    private protected void Sleep() => Busy.Value.Remove(this);

    /// <summary>Puts the playhead back, and silences the events that the old clip still owed.</summary>
    private protected void Restart()
    {
        _previous = _progress = BeforeStart;
        _restarts++;
    }

    /// <summary>Moves the playhead on and gives its moment in the clip, from 0 to 1.</summary>
    private protected float Advance(float passes, bool isLooping)
    {
        _previous = _progress;
        _progress = Math.Max(_progress, 0) + passes;
        return (float)(isLooping ? _progress % 1 : Math.Min(_progress, 1));
    }

    /// <summary>Whether the playhead is beyond a moment; in a loop, whether the last advance took it there.</summary>
    private protected bool HasPassed(float moment, bool isLooping) =>
        _progress >= moment && (!isLooping || Math.Floor(_progress - moment) > Math.Floor(_previous - moment));

    /// <summary>Reports, in order, the events that the last advance crossed.</summary>
    private protected void ReportEvents(AnimationClip clip)
    {
        var restarts = _restarts;
        var lastPass = clip.IsLooping ? (long)_progress : 0;
        for (var pass = (long)_previous; pass <= lastPass; pass++)
        {
            foreach (var (moment, name) in clip.Events)
            {
                var at = pass + (double)moment;
                if (restarts == _restarts && at > _previous && at <= _progress)
                    Report(name);
            }
        }
    }

    private void Update()
    {
        var seconds = IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (seconds > 0)
            Tick(seconds);
    }

    private void Report(string eventName)
    {
        var behaviours = SceneObject.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is IAnimationListener listener)
                Log.Guard((listener, eventName), static call => call.listener.EmitEvent(call.eventName), listener);
        }
    }
}
