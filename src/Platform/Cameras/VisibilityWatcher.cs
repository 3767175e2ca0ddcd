using Platform.Drawing;
using Platform.Scenes;

namespace Platform.Cameras;

/// <summary>
/// Hears when the <see cref="MeshRenderer"/> on its object enters or leaves the cameras' view volumes, whatever its
/// opacity. Reports come after the late pass and only on change; the object starts unseen, and is unseen while inactive.
/// </summary>
public abstract class VisibilityWatcher : Behaviour
{
    private static readonly PerBoot<LiveList<VisibilityWatcher>> Watched = new();

    private MeshRenderer? _renderer;
    private bool _isVisible;

    // A pooled object may be put away and taken out within a frame, and its new user must hear of it too.
    private bool _wasPutAway;

    internal static void ReportAll()
    {
        foreach (var watcher in Watched.Value)
            Log.Guard(watcher, static watcher => watcher.Report(), watcher);
    }

    protected abstract void OnVisibilityChanged(bool isVisible);

    protected sealed override void OnEnable()
    {
        _renderer = SceneObject.Get<MeshRenderer>();
        Watched.Value.Add(this);
    }

    protected sealed override void OnDisable() => _wasPutAway = _isVisible;

    private void Report()
    {
        EnsureStarted();
        if (!IsRunning)
            Watched.Value.Remove(this);

        var isVisible =
            IsRunning
            && !_wasPutAway
            && _renderer is { IsRunning: true }
            && Camera.AnySees(SceneObject, _renderer.WorldBounds);
        _wasPutAway = false;
        if (isVisible == _isVisible || IsDestroyed)
            return;

        _isVisible = isVisible;
        OnVisibilityChanged(isVisible);
    }
}
