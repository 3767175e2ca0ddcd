using Platform.Input;
using Raylib_cs;

namespace Velmora.Desktop.Devices;

/// <summary>Feeds what the window's mouse, keyboard and gamepad did into the engine.</summary>
internal sealed class DeviceReader
{
    private readonly MouseReader _mouse = new();
    private bool _hadFocus = true;

    /// <summary>Whether the last read found F11, or Alt with Enter, pressed: a switch to or from full screen.</summary>
    public bool AsksForFullScreen { get; private set; }

    /// <summary>Call once before each step of the engine, with one drawn frame between two calls.</summary>
    public void Read()
    {
        _mouse.Read();
        AsksForFullScreen = KeyboardReader.Read();

        bool hasFocus = Raylib.IsWindowFocused();
        if (hasFocus)
            GamepadReader.Read();
        else if (_hadFocus)
            InputFeed.LoseFocus();
        _hadFocus = hasFocus;
    }
}
