using Platform.UI.Controls;

namespace Velmora.Game.Advertising.View;

/// <summary>A button that offers an advert, with one look for when there is one and another for when there is none.</summary>
public sealed class AdvertisingButton : Behaviour
{
    private bool _isLookChosen;

    public event Action? OnClicked;

    public event Action? OnAppeared;

    /// <summary>The one on the same object, unless it is set.</summary>
    public Button Button
    {
        get => field ??= SceneObject.Get<Button>();
        init;
    }

    public required SceneObject AvailableMode { get; init; }

    public required SceneObject UnavailableMode { get; init; }

    public void SetAvailableMode() => SetMode(isAvailable: true);

    public void SetUnavailableMode() => SetMode(isAvailable: false);

    protected override void OnEnable()
    {
        Button.Clicked += Click;
        OnAppeared?.Invoke();
    }

    // Its owner usually chooses a look in the frame that first shows it, which is before this.
    protected override void OnStart()
    {
        if (!_isLookChosen)
            SetAvailableMode();
    }

    protected override void OnDisable() => Button.Clicked -= Click;

    private void SetMode(bool isAvailable)
    {
        _isLookChosen = true;
        UnavailableMode.IsActive = !isAvailable;
        AvailableMode.IsActive = isAvailable;
        Button.IsInteractable = isAvailable;
    }

    private void Click() => OnClicked?.Invoke();
}
