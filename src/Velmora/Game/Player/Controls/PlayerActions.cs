/*
 * Wraps the input map that steers the hero and hands the phases of its two actions to the
 * registered listeners. The list of listeners mirrors the subscriptions, so both must change
 * together, through the methods here. Listeners can be registered whether or not the map is
 * enabled.
 */
using Platform.Input;

namespace Velmora.Game.Player.Controls;

/// <summary>The actions that steer the hero, and who listens to them.</summary>
public sealed class PlayerActions(InputActionMap map)
{
    private readonly List<IPlayerActionsListener> _listeners = [];

    public InputAction Move { get; } = map["Move"];

    public InputAction Dodge { get; } = map["Dodge"];

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    /// <summary>Adding a listener again does nothing.</summary>
    public void AddCallbacks(IPlayerActionsListener? listener)
    {
        // A second subscription would make the listener hear each phase twice.
        if (listener is null || _listeners.Contains(listener))
            return;

        _listeners.Add(listener);
        Subscribe(Move, listener.OnMove);
        Subscribe(Dodge, listener.OnDodge);
    }

    public void RemoveCallbacks(IPlayerActionsListener listener)
    {
        // A listener that was never added leaves the subscriptions alone.
        if (!_listeners.Remove(listener))
            return;

        // This creates a new delegate, but delegates with the same target and method are equal, so
        // it removes the one added earlier.
        Unsubscribe(Move, listener.OnMove);
        Unsubscribe(Dodge, listener.OnDodge);
    }

    /// <summary>Makes this the only listener.</summary>
    public void SetCallbacks(IPlayerActionsListener? listener)
    {
        // Each call shortens the list by its last listener, so the loop ends when it is empty. A
        // null listener then leaves none.
        while (_listeners.Count > 0)
            RemoveCallbacks(_listeners[^1]);

        AddCallbacks(listener);
    }

    private static void Subscribe(InputAction action, Action<ActionContext> callback)
    {
        action.Started += callback;
        action.Performed += callback;
        action.Canceled += callback;
    }

    private static void Unsubscribe(InputAction action, Action<ActionContext> callback)
    {
        action.Started -= callback;
        action.Performed -= callback;
        action.Canceled -= callback;
    }
}
