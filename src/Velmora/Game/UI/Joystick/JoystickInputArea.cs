using Platform.UI.Pointers;

namespace Velmora.Game.UI.Joystick;

/// <summary>Takes the presses that no other part of the interface wants.</summary>
public sealed class JoystickInputArea : Behaviour, IPressListener, IDragListener
{
    private bool _isStarted;

    public event Action<PointerEvent>? OnPointerDown;
    public event Action<PointerEvent>? OnPointerDrag;
    public event Action<PointerEvent>? OnPointerUp;

    /// <summary>Ignores the further drags of the press under way. Its release is still reported.</summary>
    public void StopDrag() => _isStarted = false;

    void IPressListener.OnPress(PointerEvent pointer)
    {
        _isStarted = true;
        OnPointerDown?.Invoke(pointer);
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (_isStarted)
            OnPointerDrag?.Invoke(pointer);
    }

    void IPressListener.OnRelease(PointerEvent pointer)
    {
        _isStarted = false;
        OnPointerUp?.Invoke(pointer);
    }
}
