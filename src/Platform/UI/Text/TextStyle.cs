using Platform.Drawing;

namespace Platform.UI.Text;

/// <summary>How a label writes.</summary>
/// <param name="Size">The em, in interface units.</param>
public sealed record TextStyle(Typeface Typeface, float Size, Color Color)
{
    /// <summary>The colour of a rim around the letters, which keeps them readable over anything.</summary>
    public Color? Outline { get; init; }

    /// <summary>The pictures that <c>&lt;icon name&gt;</c> stands for in the text.</summary>
    public IReadOnlyDictionary<string, Icon>? Icons { get; init; }
}
