/*
 * Merges the change events of several detectors into one state and raises its own event only when
 * that state flips.
 */
namespace Velmora.Game.Common.Visibility;

/// <summary>Tells when the first of several renderers comes into view, and when the last leaves it.</summary>
public class VisibilityComplexDetector : Behaviour
{
    private bool _isVisible;

    public event Action<bool>? OnChangeVisibility;

    public required VisibilityDetector[] Detectors { get; init; }

    private bool IsAnyVisible =>
        Array.Exists(Detectors, static detector => detector.IsVisible && detector.SceneObject.IsActiveInHierarchy);

    protected override void OnAwake()
    {
        foreach (var detector in Detectors)
            detector.OnChangeVisibility += Combine;
    }

    /// <summary>
    /// Takes the starting state without raising the event.
    /// </summary>
    protected override void OnStart() => _isVisible = IsAnyVisible;

    private void Combine(bool isOneVisible)
    {
        // A detector that reports true settles it alone; after a false, one other visible detector
        // on an active object keeps the state true.
        var isVisible = isOneVisible || IsAnyVisible;
        if (isVisible == _isVisible)
            return;

        _isVisible = isVisible;
        OnChangeVisibility?.Invoke(isVisible);
    }
}
