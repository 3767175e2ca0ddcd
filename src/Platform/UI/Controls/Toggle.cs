using Platform.Scenes;
using Platform.UI.Pointers;

namespace Platform.UI.Controls;

public sealed class Toggle(ToggleGroup? group = null) : Control, IClickListener
{
    /// <summary>Raised whenever <see cref="IsOn"/> changes, from code too. In a group the old choice reports first.</summary>
    public event Action<bool>? Changed;

    /// <summary>An object that is active exactly while the toggle is on.</summary>
    public SceneObject? OnLook
    {
        get;
        init
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>An object that is active exactly while the toggle is off.</summary>
    public SceneObject? OffLook
    {
        get;
        init
        {
            field = value;
            ShowState();
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            TellGroup();
            ShowState();
            Raise(Changed, value);
        }
    }

    void IClickListener.OnClick(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        if (group is null || !IsOn)
            IsOn = !IsOn;
        else if (group.ReportsRepeatedChoice)
            Raise(Changed, true);
    }

    private void TellGroup()
    {
        if (group is null)
            return;

        var previous = group.Chosen;
        if (IsOn)
        {
            group.Chosen = this;
            previous?.IsOn = false;
        }
        else if (previous == this)
        {
            group.Chosen = null;
        }
    }

    private void ShowState()
    {
        OnLook?.IsActive = IsOn;
        OffLook?.IsActive = !IsOn;
    }
}
