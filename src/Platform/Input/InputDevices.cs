namespace Platform.Input;

/// <summary>The devices that actions can bind to, and the pass that hands their changes to the actions.</summary>
public static class InputDevices
{
    private static readonly List<InputDevice> All = [];
    private static readonly Queue<(InputControl Control, Vector2 Value)> Changes = [];
    private static StandardDevices _standard = AddStandardDevices();

    // Replaced rather than changed, so that a callback may enable and disable actions during the pass.
    private static InputAction[] _enabledActions = [];

    /// <summary>While set, every action reads as released. The interface still takes the pointer and Escape.</summary>
    public static bool AreMuted { get; set; }

    /// <summary>Adds a custom device. Actions enabled from now on can bind to it.</summary>
    public static void Add(InputDevice device)
    {
        All.Add(device);
        device.OnAdded();
    }

    public static T? Find<T>()
        where T : InputDevice => All.OfType<T>().FirstOrDefault();

    /// <summary>Finds "Device/Control", ignoring case. Null when no such device is present.</summary>
    /// <exception cref="KeyNotFoundException">The device is present and has no such control.</exception>
    public static InputControl? FindControl(string path)
    {
        if (path.Split('/') is not [var deviceName, var controlName])
            throw new FormatException($"The control path '{path}' is not of the form Device/Control.");

        var device = All.Find(device => device.Layout.Name.Equals(deviceName, StringComparison.OrdinalIgnoreCase));
        return device?.GetControl(controlName);
    }

    internal static void Enqueue(InputControl control, Vector2 value) => Changes.Enqueue((control, value));

    internal static void Watch(InputAction action) => _enabledActions = [.. _enabledActions, action];

    internal static void Unwatch(InputAction action) =>
        _enabledActions = Array.FindAll(_enabledActions, other => other != action);

    internal static void FireActions()
    {
        ApplyMuting();
        foreach (var input in InputState.Events)
            _standard.Send(input);

        // What a callback sends waits for the next frame.
        for (var count = Changes.Count; count > 0; count--)
        {
            var (control, value) = Changes.Dequeue();
            control.Value = value;
            RefreshActions();
        }
    }

    internal static void Reset()
    {
        All.ForEach(device => device.OnRemoved());
        All.Clear();
        Changes.Clear();
        AreMuted = false;
        _enabledActions = [];
        _standard = AddStandardDevices();
    }

    private static StandardDevices AddStandardDevices()
    {
        var standard = new StandardDevices();
        All.AddRange(standard.Keyboard, standard.Mouse, standard.Gamepad);
        return standard;
    }

    private static void ApplyMuting()
    {
        var hasChanged = false;
        foreach (var device in All)
        {
            var isMuted = AreMuted || (device == _standard.Keyboard && InputState.IsKeyboardCaptured);
            hasChanged |= device.IsMuted != isMuted;
            device.IsMuted = isMuted;
        }

        if (hasChanged)
            RefreshActions();
    }

    private static void RefreshActions()
    {
        foreach (var action in _enabledActions)
            action.Refresh();
    }
}
