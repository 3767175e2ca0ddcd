namespace Platform.Input;

/// <summary>A set of controls that actions bind to by the path "Device/Control". Derive to add your own.</summary>
public class InputDevice
{
    public InputDevice(DeviceLayout layout)
    {
        Layout = layout;
        Controls = [.. layout.Controls.Select(control => new InputControl(this, control.Name, control.Kind))];
    }

    public DeviceLayout Layout { get; }

    public IReadOnlyList<InputControl> Controls { get; }

    /// <summary>While set, every control reads as released.</summary>
    internal bool IsMuted { get; set; }

    /// <summary>Finds a control by its name, ignoring case.</summary>
    /// <exception cref="KeyNotFoundException">The device has no such control.</exception>
    public InputControl GetControl(string name) =>
        Controls.FirstOrDefault(control => control.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new KeyNotFoundException($"The input device '{Layout.Name}' has no control '{name}'.");

    protected internal virtual void OnAdded() { }

    /// <summary>Called when the next boot clears the devices.</summary>
    protected internal virtual void OnRemoved() { }
}
