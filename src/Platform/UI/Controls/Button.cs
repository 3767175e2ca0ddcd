using Platform.UI.Pointers;

namespace Platform.UI.Controls;

public sealed class Button : Control, IClickListener
{
    public event Action? Clicked;

    /// <summary>Escape presses the frontmost such button that nothing covers.</summary>
    public bool ClosesScreen { get; set; }

    public void RemoveAllListeners() => Clicked = null;

    void IClickListener.OnClick(PointerEvent pointer) => Click();

    internal void Click()
    {
        if (!IsInteractable)
            return;
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            Log.Guard(listener, this);
    }
}
