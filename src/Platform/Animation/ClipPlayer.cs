namespace Platform.Animation;

/// <summary>
/// Plays one of its clips when asked, seen or not. It stops writing at the clip's end or when it is disabled, leaving
/// the parts where they are, so it can move an object that has a body.
/// </summary>
public sealed class ClipPlayer(params AnimationClip[] clips) : ClipRunner
{
    private Puppet? _puppet;
    private AnimationClip? _playing;

    /// <summary>Plays the first clip from its start.</summary>
    public void Play() => Play(clips[0].Name);

    /// <summary>Plays a clip from its start, in place of any other.</summary>
    /// <exception cref="ArgumentException">The player has no such clip.</exception>
    public void Play(string clipName)
    {
        _playing =
            Array.Find(clips, clip => clip.Name == clipName)
            ?? throw new ArgumentException($"{this} has no clip '{clipName}'.");
        Restart();
        Wake();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _playing = null;
        Restart();
    }

    private protected override void Tick(float seconds)
    {
        if (_playing is not { } clip)
        {
            Sleep();
            return;
        }

        var moment = Advance(seconds * Speed / clip.Seconds, clip.IsLooping);
        _puppet ??= new Puppet(SceneObject, new PoseLayout(clips));
        _puppet.Impose(clip, moment);
        if (!clip.IsLooping && moment >= 1)
            _playing = null;
        ReportEvents(clip);
    }
}
