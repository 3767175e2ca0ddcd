using Platform.Storage;

namespace Platform.Input;

/// <summary>The action maps of a game, read from JSON. Everything starts disabled.</summary>
/// <example>
/// <code>
/// { "name": "Actions", "maps": [{ "name": "Player", "actions": [
///   { "name": "Move", "checksInitialState": true, "bindings": [
///     { "path": "Gamepad/LeftStick", "processors": ["InvertVector2"] },
///     { "up": ["Keyboard/W"], "down": ["Keyboard/S"], "left": ["Keyboard/A"], "right": ["Keyboard/D"] }
///   ] }
/// ] }] }
/// </code>
/// </example>
public sealed class InputActionSet
{
    private readonly InputActionMap[] _maps;

    private InputActionSet(ActionSetDefinition definition)
    {
        Name = definition.Name;
        _maps = Array.ConvertAll(definition.Maps, map => new InputActionMap(map));
    }

    public string Name { get; }

    public InputActionMap this[string name] =>
        Array.Find(_maps, map => map.Name == name)
        ?? throw new KeyNotFoundException($"The action set '{Name}' has no map '{name}'.");

    public static InputActionSet FromJson(string json) => new(Json.Read<ActionSetDefinition>(json) ?? new());

    public void Enable() => Array.ForEach(_maps, map => map.Enable());

    public void Disable() => Array.ForEach(_maps, map => map.Disable());
}
