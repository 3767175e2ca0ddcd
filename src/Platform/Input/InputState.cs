using System.Runtime.InteropServices;

namespace Platform.Input;

/// <summary>What the player did since the last frame, and what is held now. Constant within a frame.</summary>
public static class InputState
{
    private static readonly List<InputEvent> FrameEvents = [];
    private static readonly HeldInput Held = new();

    /// <summary>This frame's events, in the order they happened.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(FrameEvents);

    /// <summary>Window pixels, y upward.</summary>
    public static Vector2 PointerPosition => Held.PointerPosition;

    /// <summary>Set by a text field while it has the focus. Input actions then see no key.</summary>
    public static bool IsKeyboardCaptured { get; set; }

    public static bool IsDown(PointerButton button) => Held.IsDown(button);

    public static bool IsDown(Key key) => Held.IsDown(key);

    /// <summary>Whether the key went down since the last frame, even if it is up again.</summary>
    public static bool WasPressed(Key key)
    {
        foreach (var input in Events)
        {
            if (input.Kind == InputEventKind.KeyPressed && input.Key == key)
                return true;
        }
        return false;
    }

    internal static void ReadDevices()
    {
        FrameEvents.Clear();
        InputFeed.MoveTo(FrameEvents);
        foreach (var input in Events)
            Held.Apply(input);
    }

    internal static void Reset()
    {
        InputFeed.Reset();
        FrameEvents.Clear();
        Held.Clear();
        IsKeyboardCaptured = false;
    }
}
