using System.Globalization;
using System.Runtime.InteropServices;
using Platform.UI.Painting;
using Platform.UI.Text;

namespace Platform.UI;

/// <summary>
/// Text, with <c>&lt;color #RRGGBB&gt;…&lt;/color&gt;</c> and <c>&lt;icon name&gt;</c> tags. What does not fit its
/// rectangle is written smaller.
/// </summary>
public class Label : Visual
{
    private const float SmallestShare = 0.5f;
    private const float ShrinkStep = 0.98f;
    private const float FitTolerance = 0.01f;

    private readonly List<char> _characters = [];
    private readonly List<Letter> _letters = [];
    private readonly TextBlock _block;
    private readonly TextBlock _trial;
    private string? _text = "";
    private bool _isRead;

    public Label() => (_block, _trial) = (new(_letters), new(_letters));

    /// <summary>Setting it also sets <see cref="FontSize"/> and <see cref="Visual.Color"/>.</summary>
    public required TextStyle Style
    {
        get;
        set
        {
            field = value;
            FontSize = value.Size;
            Color = value.Color;
            Reread();
        }
    }

    public string Text
    {
        get => _text ??= new(CollectionsMarshal.AsSpan(_characters));
        set
        {
            SetText(value);
            _text = value;
        }
    }

    /// <summary>The em, in interface units.</summary>
    public float FontSize
    {
        get;
        set => Change(ref field, value);
    }

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchors"/>.</summary>
    public Vector2 Align { get; set; } = Anchors.Centre;

    /// <summary>Off for text that the player typed.</summary>
    public bool ReadsTags { get; init; } = true;

    /// <summary>The lines that the text takes at <see cref="FontSize"/>, up to date whenever it is read.</summary>
    public int LineCount => Break(_trial, Size.X - Padding.Width, FontSize).Lines.Count;

    /// <summary>The em at which the text was last laid out: <see cref="FontSize"/>, or less if it had to shrink.</summary>
    public float ShownSize { get; private set; }

    /// <summary>Sets the text without making a string. The same text again costs nothing.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(CollectionsMarshal.AsSpan(_characters)))
            return;

        _characters.Clear();
        _characters.AddRange(text);
        _text = null;
        Reread();
    }

    /// <summary>Shows a whole number without making garbage.</summary>
    public void SetNumber(long number)
    {
        Span<char> digits = stackalloc char[20];
        number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    /// <summary>The local x of the gap before a letter of a one-line text.</summary>
    internal float GapBefore(int letter) =>
        LeftOf(_block.Width) + _block.WidthOf(0, Math.Min(letter, _letters.Count)) * ShownSize;

    private protected override float MeasureWidth() => Break(_trial, float.PositiveInfinity, FontSize).Width * FontSize;

    private protected override float MeasureHeight(float width) =>
        MathF.Max(Break(_trial, width, FontSize).Height, TextBlock.LineHeight) * FontSize;

    private protected override void ArrangeContent()
    {
        base.ArrangeContent();
        ShownSize = FontSize;
        while (!Fits(Break(_block, ContentArea.Width, ShownSize)) && ShownSize * ShrinkStep >= FontSize * SmallestShare)
            ShownSize *= ShrinkStep;
    }

    private protected override void Paint(in Brush brush)
    {
        // Every rim goes down before the first face, or it would bite into the letter before it.
        if (Style.Outline is { } outline)
            PaintLines(brush, outline);
        PaintLines(brush, rim: null);
    }

    private void Reread()
    {
        _isRead = false;
        Invalidate();
    }

    private TextBlock Break(TextBlock block, float width, float size)
    {
        if (!_isRead)
            RichText.Read(CollectionsMarshal.AsSpan(_characters), Style, ReadsTags, _letters);
        _isRead = true;
        block.Break(Wraps ? width / size : float.PositiveInfinity);
        return block;
    }

    private bool Fits(TextBlock block) =>
        !block.CutsWord
        && block.Width * ShownSize <= ContentArea.Width + FitTolerance
        && (block.Lines.Count == 1 || block.Height * ShownSize <= ContentArea.Height + FitTolerance);

    private float LeftOf(float lineWidth) => ContentArea.At(Align).X - lineWidth * ShownSize * Align.X;

    private void PaintLines(in Brush brush, Color? rim)
    {
        var top = ContentArea.At(Align).Y + _block.Height * ShownSize * (1 - Align.Y);
        var middle = top - TextBlock.LineHeight * ShownSize / 2;
        foreach (var line in _block.Lines)
        {
            var left = LeftOf(line.Width);
            for (var i = line.Start; i < line.End; i++)
            {
                PaintLetter(brush, _letters[i], new(left, middle), rim);
                left += _letters[i].Advance * ShownSize;
            }
            middle -= TextBlock.LineHeight * ShownSize;
        }
    }

    private void PaintLetter(in Brush brush, in Letter letter, Vector2 leftMiddle, Color? rim)
    {
        if (letter.Icon is null)
        {
            var pen =
                leftMiddle
                + (new Vector2(0, -Style.Typeface.CapitalHeight / 2) + (rim is null ? default : Rim.Shift)) * ShownSize;
            var ink = brush.Mix((rim ?? letter.Color ?? Color).WithAlpha(Color.A));
            var spread = rim is null ? 0 : Rim.Spread;
            brush.Canvas.DrawCharacter(Style.Typeface, letter.Character, spread, ink, brush.At(pen, ShownSize));
        }
        else if (rim is null)
        {
            var side = RichText.IconSize * ShownSize;
            var square = Rect.Around(leftMiddle, new(side)).Moved(side / 2, 0);
            brush.Tinted(Color.White.WithAlpha(Color.A)).Draw(letter.Icon, square);
        }
    }
}
