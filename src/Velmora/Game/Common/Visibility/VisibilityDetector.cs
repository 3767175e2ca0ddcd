using Platform.Cameras;

namespace Velmora.Game.Common.Visibility;

/// <summary>Tells when the renderer on its object comes into view and leaves it.</summary>
public class VisibilityDetector : VisibilityWatcher
{
    public event Action<bool>? OnChangeVisibility;

    public bool IsVisible { get; private set; }

    protected sealed override void OnVisibilityChanged(bool isVisible)
    {
        IsVisible = isVisible;
        OnChangeVisibility?.Invoke(isVisible);
    }
}
