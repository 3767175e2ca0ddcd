using Platform.Scenes;

namespace Platform.Input;

/// <summary>Lets a piece of UI act as a control of an input device. Switching it off releases the control.</summary>
public abstract class OnScreenControl : Behaviour
{
    private InputControl? _control;

    /// <summary>The control written to, as "Device/Control".</summary>
    protected abstract string ControlPath { get; }

    /// <summary>Writes a value into the control. Actions see every value sent, in order, in their next pass.</summary>
    protected void Send(Vector2 value)
    {
        _control ??=
            InputDevices.FindControl(ControlPath)
            ?? throw new InvalidOperationException($"No input device has the control '{ControlPath}'.");
        _control.Send(value);
    }

    protected override void OnDisable() => _control?.Send(Vector2.Zero);
}
