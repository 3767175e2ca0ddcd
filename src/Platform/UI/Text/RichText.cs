/*
 * Turns a string into the flat list of letters that TextBlock breaks into lines. Read walks the
 * text once, carrying the current tag colour; TryApply consumes a tag it recognises, and one it
 * refuses is spelled out character by character.
 */
using System.Globalization;

namespace Platform.UI.Text;

/// <summary>
/// Reads <c>&lt;color #RRGGBB&gt;…&lt;/color&gt;</c> and <c>&lt;icon name&gt;</c>. Anything else in angle brackets is
/// ordinary text.
/// </summary>
internal static class RichText
{
    /// <summary>The side of an inline icon, in ems.</summary>
    public const float IconSize = 1.3f;

    /// <summary>
    /// These lack the closing bracket because Read cuts it off.
    /// </summary>
    private const string ColorTag = "<color #";
    private const string ColorEndTag = "</color";
    private const string IconTag = "<icon ";

    public static void Read(ReadOnlySpan<char> text, TextStyle style, bool readsTags, List<Letter> letters)
    {
        letters.Clear();
        Color? color = null;
        // A surrogate pair yields one letter, as its low half is skipped.
        for (var i = 0; i < text.Length; i++)
        {
            // With color #FF0000 in the brackets this is 14, the index of the closing one, which
            // the loop's increment then passes.
            var tagLength = readsTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (tagLength > 0 && TryApply(text.Slice(i, tagLength), style, ref color, letters))
                i += tagLength;
            else if (text[i] == '\n')
                letters.Add(new('\n', Advance: 0));
            else if (!char.IsLowSurrogate(text[i]))
                letters.Add(Spell(text[i], style.Typeface, color));
        }
    }

    private static Letter Spell(char character, Typeface typeface, Color? color)
    {
        var shown = typeface.Has(character) ? character : Typeface.Substitute;
        return new(shown, typeface.Advance(shown), color);
    }

    private static bool TryApply(ReadOnlySpan<char> tag, TextStyle style, ref Color? color, List<Letter> letters)
    {
        // Colours don't nest: an end tag drops back to none.
        if (tag is ColorEndTag)
            color = null;
        else if (tag.StartsWith(ColorTag) && TryReadColor(tag[ColorTag.Length..], out var rgb))
            color = Color.Hex(rgb);
        else if (
            tag.StartsWith(IconTag) && style.Icons?.GetValueOrDefault(tag[IconTag.Length..].ToString()) is { } icon
        )
            letters.Add(new(default, IconSize, Icon: icon));
        else
            return false;
        return true;
    }

    /// <summary>
    /// The length check refuses short forms such as FFF, which would parse.
    /// </summary>
    private static bool TryReadColor(ReadOnlySpan<char> digits, out uint rgb) =>
        uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out rgb)
        && digits.Length == 6;
}
