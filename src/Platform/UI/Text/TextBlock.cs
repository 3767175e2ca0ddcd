namespace Platform.UI.Text;

/// <summary>Letters broken into lines. All lengths are in ems, so one block serves any font size.</summary>
internal sealed class TextBlock(List<Letter> letters)
{
    public const float LineHeight = 1.22f;

    // Keeps a text that is given exactly the width it asked for from wrapping on a rounding error.
    private const float Slack = 0.001f;

    public List<Line> Lines { get; } = [];
    public float Width { get; private set; }
    public float Height => Lines.Count * LineHeight;

    /// <summary>Whether some word was longer than a line and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    public void Break(float maxWidth)
    {
        Lines.Clear();
        Width = 0;
        CutsWord = false;
        for (var start = 0; start < letters.Count; )
        {
            var end = EndOfLine(start, maxWidth + Slack);
            var width = WidthOf(start, end);
            Lines.Add(new(start, end, width));
            Width = MathF.Max(Width, width);
            start = end < letters.Count && letters[end].Character is ' ' or '\n' ? end + 1 : end;
        }
    }

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += letters[i].Advance;
        return width;
    }

    private int EndOfLine(int start, float maxWidth)
    {
        var width = 0f;
        var lastSpace = -1;
        for (var i = start; i < letters.Count; i++)
        {
            if (letters[i].Character == '\n')
                return i;
            if (letters[i].Character == ' ')
                lastSpace = i;

            width += letters[i].Advance;
            if (width <= maxWidth || i == start)
                continue;
            CutsWord |= lastSpace <= start;
            return lastSpace > start ? lastSpace : i;
        }
        return letters.Count;
    }

    /// <summary>The letters from <paramref name="Start"/> up to, but without, <paramref name="End"/>.</summary>
    internal readonly record struct Line(int Start, int End, float Width);
}
