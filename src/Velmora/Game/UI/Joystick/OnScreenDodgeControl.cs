namespace Velmora.Game.UI.Joystick;

public sealed class OnScreenDodgeControl(string controlPath) : OnScreenControlVector2(controlPath)
{
    /// <summary>Performs the bound action once. Actions answer only changes, so the control must return to rest.</summary>
    public void Pulse(Vector2 direction)
    {
        SendVector2(direction);
        SendVector2(Vector2.Zero);
    }
}
