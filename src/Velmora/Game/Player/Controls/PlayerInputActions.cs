/*
 * Builds the game's input from a JSON definition with two maps, one that steers the hero and one
 * for the interface. The hero's map is reached through PlayerActions, which adds typed actions and
 * listeners, while the interface map is handed out as it is. Enable has to be called on the set or
 * on a map before its actions report anything.
 */
using Platform.Input;

namespace Velmora.Game.Player.Controls;

/// <summary>What the player can do, and with which controls. It all starts disabled.</summary>
public sealed class PlayerInputActions
{
    // A swipe points from its end back to its start. The dodge keys give no direction, so the hero's own is taken.
    private const string Definition = """
        { "name": "VelmoraInputActions", "maps": [
          { "name": "Player", "actions": [
            { "name": "Move", "checksInitialState": true, "bindings": [
              { "path": "Gamepad/LeftStick" },
              { "path": "TouchInputDevice/stick" },
              { "up": ["Keyboard/W", "Keyboard/Up"], "down": ["Keyboard/S", "Keyboard/Down"],
                "left": ["Keyboard/A", "Keyboard/Left"], "right": ["Keyboard/D", "Keyboard/Right"] } ] },
            { "name": "Dodge", "checksInitialState": true, "bindings": [
              { "path": "TouchInputDevice/swipe", "processors": ["InvertVector2"] },
              { "up": ["Keyboard/Space", "Gamepad/RightShoulder"], "processors": ["ScaleVector2(x=0,y=0)"] } ] } ] },
          { "name": "UI", "actions": [
            { "name": "Navigate", "bindings": [
              { "path": "Gamepad/LeftStick" },
              { "path": "Gamepad/RightStick" },
              { "up": ["Gamepad/PadUp"], "down": ["Gamepad/PadDown"],
                "left": ["Gamepad/PadLeft"], "right": ["Gamepad/PadRight"] },
              { "up": ["Keyboard/W", "Keyboard/Up"], "down": ["Keyboard/S", "Keyboard/Down"],
                "left": ["Keyboard/A", "Keyboard/Left"], "right": ["Keyboard/D", "Keyboard/Right"] } ] },
            { "name": "Submit", "bindings": [{ "path": "Keyboard/Enter" }, { "path": "Gamepad/South" }] },
            { "name": "Cancel", "bindings": [{ "path": "Keyboard/Escape" }, { "path": "Gamepad/East" }] },
            { "name": "Point", "checksInitialState": true, "bindings": [{ "path": "Mouse/Position" }] },
            { "name": "Click", "checksInitialState": true, "bindings": [{ "path": "Mouse/Left" }] },
            { "name": "ScrollWheel", "bindings": [{ "path": "Mouse/Wheel" }] },
            { "name": "MiddleClick", "bindings": [{ "path": "Mouse/Middle" }] },
            { "name": "RightClick", "bindings": [{ "path": "Mouse/Right" }] } ] } ] }
        """;

    /// <summary>
    /// The names in the definition are looked up as strings: the maps below, and "Move" and "Dodge"
    /// in PlayerActions. Renaming one means changing both places.
    /// </summary>
    private readonly InputActionSet _actions = InputActionSet.FromJson(Definition);

    /// <summary>
    /// Created on first use and then kept, because the wrapper holds the list of listeners. A new
    /// one on each access would start empty and could neither spot a duplicate nor remove an
    /// earlier listener.
    /// </summary>
    public PlayerActions Player => field ??= new PlayerActions(_actions["Player"]);

    public InputActionMap UI => _actions["UI"];

    /// <summary>
    /// Switches both maps together; Player.Enable and Player.Disable switch the hero's alone.
    /// </summary>
    public void Enable() => _actions.Enable();

    public void Disable() => _actions.Disable();
}
