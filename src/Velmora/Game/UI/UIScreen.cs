using Platform.Tweens;
using Platform.UI.Controls;

namespace Velmora.Game.UI;

/// <summary>A full screen. Its close buttons work from the end of its showing to the start of its hiding.</summary>
public class UIScreen : UIElement
{
    public event Action<UIScreen>? OnShown;
    public event Action<UIScreen>? OnCloseClicked;

    /// <summary>Raised once the object is off.</summary>
    public event Action<UIScreen>? OnHidden;

    public IReadOnlyList<Button> CloseButtons { get; set; } = [];

    public void OnCloseButtonClicked()
    {
        OnCloseClicked?.Invoke(this);
        OnCloseButtonClickedInternal();
    }

    /// <summary>Hides the screen. One that is open exactly while its module is active tells the module instead.</summary>
    protected virtual void OnCloseButtonClickedInternal() => Hide();

    protected override Sequence ShowInternal()
    {
        var sequence = base.ShowInternal();
        sequence.OnComplete(FinishShowing);
        return sequence;
    }

    protected override Sequence HideInternal()
    {
        ReleaseCloseButtons();
        var sequence = base.HideInternal();
        sequence.OnComplete(() => OnHidden?.Invoke(this));
        return sequence;
    }

    private void FinishShowing()
    {
        // A screen shown twice in a row must still close only once.
        ReleaseCloseButtons();
        foreach (var button in CloseButtons)
            button.Clicked += OnCloseButtonClicked;
        OnShown?.Invoke(this);
    }

    private void ReleaseCloseButtons()
    {
        foreach (var button in CloseButtons)
            button.Clicked -= OnCloseButtonClicked;
    }
}
