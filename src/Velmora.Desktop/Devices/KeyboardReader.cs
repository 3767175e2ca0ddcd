using Platform.Input;
using Raylib_cs;

namespace Velmora.Desktop.Devices;

internal static class KeyboardReader
{
    /// <summary>Our keys carry the same names as Raylib's.</summary>
    private static readonly (KeyboardKey Native, Key Key)[] Keys = Array.ConvertAll(
        Enum.GetValues<Key>(),
        key => (Enum.Parse<KeyboardKey>(key.ToString()), key)
    );

    /// <returns>Whether F11, or Enter while Alt is held, was pressed. The game sees neither.</returns>
    public static bool Read()
    {
        // Text goes first: when a frame holds both, the Enter that ends an edit came last.
        while (Raylib.GetCharPressed() is > 0 and var codePoint)
            InputFeed.Type(char.ConvertFromUtf32(codePoint));

        // The queue also holds the presses that were over before this frame, an Alt already let go included.
        var (alt, switches) = (IsAltDown, false);
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            alt |= pressed is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;
            if (pressed is KeyboardKey.F11 || (alt && pressed is KeyboardKey.Enter or KeyboardKey.KpEnter))
                switches = true;
            else
                Press(pressed == KeyboardKey.KpEnter ? KeyboardKey.Enter : pressed);
        }

        foreach (var (native, key) in Keys)
        {
            InputFeed.SetKey(key, Raylib.IsKeyDown(native) && !(alt && native is KeyboardKey.Enter));
            if (Raylib.IsKeyPressedRepeat(native))
                InputFeed.RepeatKey(key);
        }

        return switches;
    }

    private static bool IsAltDown => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

    private static void Press(KeyboardKey pressed)
    {
        foreach (var (native, key) in Keys)
        {
            if (native != pressed)
                continue;

            InputFeed.SetKey(key, false);
            InputFeed.SetKey(key, true);
        }
    }
}
