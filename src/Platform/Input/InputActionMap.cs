/*
 * Makes one action per definition and keeps them in that order, which is also the order in which
 * they are switched.
 */
namespace Platform.Input;

/// <summary>A group of actions that are switched on and off together.</summary>
public sealed class InputActionMap
{
    private readonly InputAction[] _actions;

    internal InputActionMap(ActionMapDefinition definition)
    {
        Name = definition.Name;
        _actions = Array.ConvertAll(definition.Actions, action => new InputAction(action));
    }

    public string Name { get; }

    /// <summary>
    /// Names must match exactly, case included; of two actions with the same name the first is
    /// found.
    /// </summary>
    public InputAction this[string name] =>
        Array.Find(_actions, action => action.Name == name)
        ?? throw new KeyNotFoundException($"The action map '{Name}' has no action '{name}'.");

    /// <summary>
    /// Listeners may be called during this loop, while later actions are still disabled.
    /// </summary>
    public void Enable() => Array.ForEach(_actions, action => action.Enable());

    public void Disable() => Array.ForEach(_actions, action => action.Disable());
}
