namespace Platform.Input;

/// <summary>One button, stick or pair of axes of a device, as input actions see it.</summary>
public sealed class InputControl
{
    internal InputControl(InputDevice device, string name, ControlKind kind)
    {
        Device = device;
        Name = name;
        Kind = kind;
    }

    public InputDevice Device { get; }

    public string Name { get; }

    public ControlKind Kind { get; }

    public Vector2 Value
    {
        get => Device.IsMuted ? Vector2.Zero : field;
        internal set =>
            field = Kind == ControlKind.Stick && value.LengthSquared() > 1 ? Vector2.Normalize(value) : value;
    }

    /// <summary>Queues a value. Actions see every queued value in order, after the UI's pointer events.</summary>
    public void Send(Vector2 value) => InputDevices.Enqueue(this, value);
}
