using Platform.UI.Controls;

namespace Velmora.Game.UI.Widgets;

/// <summary>An on/off switch. It can be set while its screen is still hidden, and reports changes once it has started.</summary>
public sealed class UISwitch : Behaviour
{
    public event Action<bool>? OnSwitchChanged;

    public required Toggle Toggle { get; init; }
    public required SceneObject HandleOff { get; init; }
    public required SceneObject HandleOn { get; init; }

    public void SetToggleState(bool isOn)
    {
        Toggle.IsOn = isOn;
        ShowHandle();
    }

    protected override void OnStart()
    {
        ShowHandle();
        Toggle.Changed += isOn =>
        {
            ShowHandle();
            OnSwitchChanged?.Invoke(isOn);
        };
    }

    private void ShowHandle()
    {
        HandleOff.IsActive = !Toggle.IsOn;
        HandleOn.IsActive = Toggle.IsOn;
    }
}
