/*
 * Splits a processor's text at brackets, equals signs and commas and matches the pieces, so names
 * are case-sensitive and x must come before y.
 */
using System.Globalization;

namespace Platform.Input;

internal static class BindingProcessor
{
    /// <summary>The factor per axis of "InvertVector2" or "ScaleVector2(x=2,y=0.5)".</summary>
    public static Vector2 Parse(string text) =>
        text.Split(['(', '=', ',', ')'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) switch
        {
            ["InvertVector2"] => -Vector2.One,
            ["ScaleVector2", "x", var x, "y", var y] => new(Number(x), Number(y)),
            _ => throw new FormatException($"'{text}' is not an input processor."),
        };

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine, even where the decimal sign is a
    /// comma.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
