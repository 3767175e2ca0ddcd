namespace Platform.Input;

/// <summary>The four face buttons are named by their place, since their labels differ between makes.</summary>
public enum GamepadButton
{
    South,
    East,
    RightShoulder,
    PadUp,
    PadDown,
    PadLeft,
    PadRight,
}
