namespace Platform.Input;

/// <summary>One source of an action's value. Controls of devices that are not present are left out.</summary>
internal sealed class InputBinding(BindingDefinition definition)
{
    private readonly InputControl? _control = definition.Path is { } path ? InputDevices.FindControl(path) : null;
    private readonly InputControl[] _up = FindAll(definition.Up);
    private readonly InputControl[] _down = FindAll(definition.Down);
    private readonly InputControl[] _left = FindAll(definition.Left);
    private readonly InputControl[] _right = FindAll(definition.Right);

    /// <summary>What the processors multiply the reading by.</summary>
    public Vector2 Scale { get; } =
        definition.Processors.Aggregate(Vector2.One, (scale, processor) => scale * BindingProcessor.Parse(processor));

    /// <summary>The value before the processors, which decides whether the binding is in use and how strongly.</summary>
    public Vector2 Read()
    {
        if (_control is not null)
            return _control.Value;

        var direction = new Vector2(Pressure(_right) - Pressure(_left), Pressure(_up) - Pressure(_down));
        return direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
    }

    private static float Pressure(InputControl[] buttons)
    {
        var pressure = 0f;
        foreach (var button in buttons)
            pressure = MathF.Max(pressure, button.Value.X);
        return pressure;
    }

    private static InputControl[] FindAll(string[] paths) =>
        [.. paths.Select(InputDevices.FindControl).OfType<InputControl>()];
}
