using Platform.UI.Pointers;

namespace Platform.UI.Controls;

public sealed class Button : Control, IClickListener
{
    /// <summary>For the button's own feedback: raised before <see cref="Clicked"/>, and spared by <see cref="RemoveAllListeners"/>.</summary>
    public event Action? Clicking;

    public event Action? Clicked;

    /// <summary>Escape presses the frontmost such button that nothing covers.</summary>
    public bool ClosesScreen { get; set; }

    public void RemoveAllListeners() => Clicked = null;

    void IClickListener.OnClick(PointerEvent pointer) => Click();

    internal void Click()
    {
        if (!IsInteractable)
            return;
        Log.Guard(Clicking, this);
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            Log.Guard(listener, this);
    }
}
