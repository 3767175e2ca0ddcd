/*
 * Merges up to four gamepads into one set of buttons and two sticks, and feeds them to the engine.
 * DeviceReader calls Read once a frame while the window has focus, and reports the loss of focus
 * itself.
 */
using Platform.Input;
using Raylib_cs;
using GamepadButton = Platform.Input.GamepadButton;
using NativeButton = Raylib_cs.GamepadButton;

namespace Velmora.Desktop.Devices;

/// <summary>Reads every connected gamepad as one. An unplugged one reads as released.</summary>
internal static class GamepadReader
{
    private const int MaxGamepads = 4;

    /// <summary>A stick at rest drifts by up to this share of its travel.</summary>
    private const float DeadZone = 0.2f;

    /// <summary>
    /// Give each engine button one row only: Read sets them in turn, so a second row would
    /// overwrite the first.
    /// </summary>
    private static readonly (NativeButton Native, GamepadButton Button)[] Buttons =
    [
        (NativeButton.RightFaceDown, GamepadButton.South),
        (NativeButton.RightFaceRight, GamepadButton.East),
        (NativeButton.RightTrigger1, GamepadButton.RightShoulder),
        (NativeButton.LeftFaceUp, GamepadButton.PadUp),
        (NativeButton.LeftFaceDown, GamepadButton.PadDown),
        (NativeButton.LeftFaceLeft, GamepadButton.PadLeft),
        (NativeButton.LeftFaceRight, GamepadButton.PadRight),
    ];

    public static void Read()
    {
        // Set on every read, pressed or not, since this is also how a release gets through.
        foreach (var (native, button) in Buttons)
            InputFeed.SetButton(button, IsDown(native));

        InputFeed.TiltStick(GamepadStick.LeftStick, ReadStick(GamepadAxis.LeftX, GamepadAxis.LeftY));
        InputFeed.TiltStick(GamepadStick.RightStick, ReadStick(GamepadAxis.RightX, GamepadAxis.RightY));
    }

    private static bool IsDown(NativeButton button)
    {
        for (var gamepad = 0; gamepad < MaxGamepads; gamepad++)
        {
            if (Raylib.IsGamepadButtonDown(gamepad, button))
                return true;
        }
        return false;
    }

    private static Vector2 ReadStick(GamepadAxis x, GamepadAxis y)
    {
        for (var gamepad = 0; gamepad < MaxGamepads; gamepad++)
        {
            // Raylib counts a stick pushed down as positive, so Y is negated to make up positive.
            // The first gamepad beyond the dead zone wins; tilts are not added up.
            Vector2 tilt = new(Raylib.GetGamepadAxisMovement(gamepad, x), -Raylib.GetGamepadAxisMovement(gamepad, y));
            if (tilt.Length() is > DeadZone and var length)
                return tilt / length * ((length - DeadZone) / (1 - DeadZone));
        }
        return Vector2.Zero;
    }
}
