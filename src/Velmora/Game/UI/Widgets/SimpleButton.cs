using Platform.UI.Controls;

namespace Velmora.Game.UI.Widgets;

/// <summary>A button as features see it.</summary>
public class SimpleButton : Behaviour
{
    public event Action? OnClick;

    /// <summary>Raised each time the object is switched on.</summary>
    public event Action? OnAppear;

    /// <summary>Unless it is given, the button on the same object.</summary>
    public Button Button
    {
        get => field ??= SceneObject.Get<Button>();
        init;
    }

    public virtual void SetInteractable(bool isActive) => Button.IsInteractable = isActive;

    protected override void OnAwake() => Button.Clicked += () => OnClick?.Invoke();

    protected override void OnEnable() => OnAppear?.Invoke();
}
