using Platform.UI.Controls;

namespace Velmora.Game.Shop.View;

/// <summary>A tab of the shop. A locked one is covered by a button of its own, and its page is never reached.</summary>
public sealed class UIShopTabView : Behaviour
{
    private Action? _onLockedClick;

    /// <summary>Raised after the tab's look has followed its toggle.</summary>
    public event Action<bool>? OnValueChanged;

    public required Toggle Toggle { get; init; }
    public required Button LockButton { get; init; }

    /// <summary>Shown exactly while the tab is chosen.</summary>
    public required SceneObject ActiveLayout { get; init; }

    /// <summary>A badge for news on the tab. It stays hidden: no page has any to tell.</summary>
    public required SceneObject Notifier { get; init; }

    public required SceneObject AvailableName { get; init; }
    public required SceneObject LockedName { get; init; }

    public void SetLocked(Action? onClick)
    {
        Toggle.IsOn = false;
        LockButton.SceneObject.IsActive = true;
        AvailableName.IsActive = false;
        LockedName.IsActive = true;
        _onLockedClick = onClick;
    }

    public void SetUnlocked()
    {
        LockButton.SceneObject.IsActive = false;
        AvailableName.IsActive = true;
        LockedName.IsActive = false;
        _onLockedClick = null;
    }

    protected override void OnAwake()
    {
        ActiveLayout.IsActive = Toggle.IsOn;
        Toggle.Changed += isOn =>
        {
            ActiveLayout.IsActive = isOn;
            OnValueChanged?.Invoke(isOn);
        };
        LockButton.Clicked += () => _onLockedClick?.Invoke();
    }
}
