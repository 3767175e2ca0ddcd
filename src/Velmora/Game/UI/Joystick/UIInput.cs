namespace Velmora.Game.UI.Joystick;

/// <summary>The part of the interface that steers the hero.</summary>
public sealed class UIInput : Behaviour
{
    public required JoystickController Joystick { get; init; }
}
