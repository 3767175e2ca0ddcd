using Platform;
using Platform.Input;
using Platform.UI;
using Raylib_cs;

namespace Velmora.Desktop.Devices;

/// <summary>Reads the mouse, including a click whose press and release both fall between two frames.</summary>
/// <remarks>
/// Raylib keeps only a button's last state, so such a click, be it a tap on a touchpad or any click at a low frame
/// rate, leaves no trace there. But it also copies every real button event into a touch state that nothing else uses
/// on a desktop. We mark that state as touched while the button is up: if the mark is gone a frame later and the button
/// is still up, it was clicked in between. A marked button reads as both up and down, so no other code may ask Raylib
/// about mouse buttons.
/// </remarks>
internal sealed class MouseReader
{
    private const uint TouchDownEvent = 15;

    private static readonly (MouseButton Native, PointerButton Button)[] Buttons =
    [
        (MouseButton.Left, PointerButton.Left),
        (MouseButton.Right, PointerButton.Right),
        (MouseButton.Middle, PointerButton.Middle),
    ];

    private readonly bool[] _isMarked = new bool[Buttons.Length];
    private bool _showsHand;

    public void Read()
    {
        // Raylib's own scaling for dense screens goes wrong after a resize. Unscaled, only macOS counts in points.
        Raylib.SetMouseScale(1, 1);
        var pixelsPerStep = OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One;
        var position = Raylib.GetMousePosition() * pixelsPerStep;
        InputFeed.MovePointer(new(position.X, Viewport.Size.Y - position.Y));
        InputFeed.TurnWheel(Raylib.GetMouseWheelMoveV().Y);

        foreach (var (native, button) in Buttons)
        {
            var isHeld = !Raylib.IsMouseButtonUp(native);
            if (_isMarked[(int)button] && !Raylib.IsMouseButtonDown(native))
                InputFeed.SetButton(button, true);
            InputFeed.SetButton(button, isHeld);

            _isMarked[(int)button] = !isHeld;
            if (!isHeld)
                Mark(native);
        }

        ShapeCursor();
    }

    // Raylib makes a new system cursor for every call, so it is called only on a change.
    private void ShapeCursor()
    {
        if (_showsHand == UserInterface.IsPointingAtControl)
            return;

        _showsHand = !_showsHand;
        Raylib.SetMouseCursor(_showsHand ? MouseCursor.PointingHand : MouseCursor.Default);
    }

    private static unsafe void Mark(MouseButton button)
    {
        var touch = new AutomationEvent { Type = TouchDownEvent };
        touch.Params[0] = (int)button;
        Raylib.PlayAutomationEvent(touch);
    }
}
