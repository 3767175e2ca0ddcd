namespace Platform.UI.Pointers;

/// <summary>
/// A behaviour that hears the pointer over the widget of its object. An event goes to the nearest object, from the one
/// that was hit upward, that has a running listener of its kind, and there to every such listener.
/// </summary>
public interface IPointerListener;

public interface IPressListener : IPointerListener
{
    void OnPress(PointerEvent pointer);

    /// <summary>Ends every press, wherever the pointer is by then.</summary>
    void OnRelease(PointerEvent pointer);
}

public interface IDragListener : IPointerListener
{
    /// <summary>The pointer moved during a press that began here, even if it has left the widget or the window.</summary>
    void OnDrag(PointerEvent pointer);
}

public interface IClickListener : IPointerListener
{
    /// <summary>A press began and ended here, and no list around it was dragged meanwhile.</summary>
    void OnClick(PointerEvent pointer);
}

internal interface IWheelListener : IPointerListener
{
    /// <param name="notches">Positive is away from the player.</param>
    void OnWheel(float notches);
}
