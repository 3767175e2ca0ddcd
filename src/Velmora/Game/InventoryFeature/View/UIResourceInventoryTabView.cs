using Platform.UI.Controls;

namespace Velmora.Game.InventoryFeature.View;

/// <summary>A tab whose toggle swaps its looks. A locked one is covered by a button of its own.</summary>
public sealed class UIResourceInventoryTabView : Behaviour
{
    public event Action<bool>? OnValueChanged;

    public required Toggle Toggle { get; init; }

    /// <summary>Only a tab that can be locked needs one.</summary>
    public Button? LockButton { get; init; }

    public void SetOn() => Toggle.IsOn = true;

    public void SetOff() => Toggle.IsOn = false;

    public void SetLocked(Action onClick)
    {
        SetOff();
        LockButton?.SceneObject.IsActive = true;
        LockButton?.Clicked += onClick;
    }

    protected override void OnAwake() => Toggle.Changed += isOn => OnValueChanged?.Invoke(isOn);
}
