using Platform.Input;

namespace Velmora.Game.UI.Joystick;

/// <param name="controlPath">The two-axis control written to, as "Device/Control".</param>
public class OnScreenControlVector2(string controlPath) : OnScreenControl
{
    protected override string ControlPath => controlPath;

    public void SendVector2(Vector2 vector) => Send(vector);
}
