using Platform.Input;
using Platform.UI;
using Platform.UI.Controls;

namespace Velmora.Playtest.Harness;

// What a player can do. All of it goes through the same feed as the window's devices.
public sealed partial class HeadlessGame
{
    /// <summary>Holds the gamepad's stick, x to the right and y away from the camera, until told otherwise.</summary>
    public void Steer(Vector2 direction) => InputFeed.TiltStick(GamepadStick.LeftStick, direction.ClampedTo(1));

    public void Press(Key key)
    {
        InputFeed.Tap(key);
        Step();
    }

    public void Hold(Key key, float seconds)
    {
        InputFeed.SetKey(key, isDown: true);
        Advance(seconds);
        InputFeed.SetKey(key, isDown: false);
        Step();
    }

    /// <summary>Clicks the middle of a widget, once it is shown and nothing covers it.</summary>
    public void Click(Widget widget)
    {
        AdvanceUntil(() => widget.IsReachable, what: $"{widget} to be within reach");
        InputFeed.Click(widget.WindowRect.Centre);
        Step();
    }

    /// <summary>Clicks the control on the object of that name, once there is one within reach.</summary>
    public void Click(string name)
    {
        AdvanceUntil(() => FindControl(name) is not null, what: $"a control named '{name}'");
        Click(FindControl(name)!);
    }

    /// <summary>The control on the object of that name, if a click would reach it now.</summary>
    public Control? FindControl(string name) =>
        UserInterface.FindShown<Control>().Find(control => control.SceneObject.Name == name && control.IsReachable);
}
