/*
 * The values index the tilts in HeldInput, so they must run from zero without gaps.
 */
namespace Platform.Input;

public enum GamepadStick
{
    LeftStick,
    RightStick,
}
