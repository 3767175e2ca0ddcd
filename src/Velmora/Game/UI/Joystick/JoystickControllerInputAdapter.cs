/*
 * Forwards the joystick's events to on-screen controls while enabled: drags as a vector, flicks as
 * a pulse. OnEnable and OnDisable must list the same pairs, or a handler would stay attached or be
 * attached twice.
 */
namespace Velmora.Game.UI.Joystick;

/// <summary>Writes the stick's gestures into the controls that the hero's input actions are bound to.</summary>
public sealed class JoystickControllerInputAdapter : Behaviour
{
    public required JoystickController Joystick { get; init; }
    public required OnScreenControlVector2 Control { get; init; }
    public required OnScreenDodgeControl DodgeControl { get; init; }

    protected override void OnEnable()
    {
        Joystick.OnInputStarted += Centre;
        Joystick.OnInputEnded += Centre;
        Joystick.OnInputValueChanged += Control.SendVector2;
        // On a flick the joystick raises OnSwipe before OnInputEnded, so the pulse comes before
        // the centring.
        Joystick.OnSwipe += DodgeControl.Pulse;
    }

    protected override void OnDisable()
    {
        Joystick.OnInputStarted -= Centre;
        Joystick.OnInputEnded -= Centre;
        Joystick.OnInputValueChanged -= Control.SendVector2;
        Joystick.OnSwipe -= DodgeControl.Pulse;
    }

    /// <summary>
    /// Without the zero at the end of a gesture, the last dragged vector would be the last one
    /// sent.
    /// </summary>
    private void Centre() => Control.SendVector2(Vector2.Zero);
}
