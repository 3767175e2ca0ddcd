namespace Velmora.Game.UI;

/// <summary>
/// A screen that is open exactly while its module is active. A close button only calls the closed callback, which
/// deactivates the module, whose system then hides the screen.
/// </summary>
public abstract class UIModuleScreen : UIScreen
{
    private Action? _onClosedCallback;

    public void SetClosedCallback(Action? callback) => _onClosedCallback = callback;

    protected override void OnCloseButtonClickedInternal() => _onClosedCallback?.Invoke();
}
