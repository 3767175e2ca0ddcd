using Platform.UI.Controls;

namespace Velmora.MainMode.Buildings.Advertising.View;

/// <summary>A button that asks for an advert, and says when it comes into view.</summary>
public class UIAdvertisingButton : Behaviour
{
    public event Action? OnClicked;

    public event Action? OnAppeared;

    /// <summary>The one on the same object, unless it is set.</summary>
    public Button Button
    {
        get => field ??= SceneObject.Get<Button>();
        init;
    }

    protected override void OnEnable()
    {
        Button.Clicked += Click;
        OnAppeared?.Invoke();
    }

    protected override void OnDisable() => Button.Clicked -= Click;

    private void Click() => OnClicked?.Invoke();
}
