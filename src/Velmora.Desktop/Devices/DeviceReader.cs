using Platform.Input;
using Raylib_cs;

namespace Velmora.Desktop.Devices;

/// <summary>Feeds what the window's mouse, keyboard and gamepad did into the engine.</summary>
internal sealed class DeviceReader
{
    private readonly MouseReader _mouse = new();
    private bool _hadFocus = true;

    /// <summary>Call once before each step of the engine, with one drawn frame between two calls.</summary>
    public void Read()
    {
        _mouse.Read();
        KeyboardReader.Read();

        bool hasFocus = Raylib.IsWindowFocused();
        if (hasFocus)
            GamepadReader.Read();
        else if (_hadFocus)
            InputFeed.LoseFocus();
        _hadFocus = hasFocus;
    }
}
