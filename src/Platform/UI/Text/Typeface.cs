using System.Buffers.Binary;

namespace Platform.UI.Text;

/// <summary>A TrueType font and its measures, read here so that text wraps the same with and without a window.</summary>
public sealed class Typeface
{
    /// <summary>Shown in place of a character that the font lacks.</summary>
    public const char Substitute = '?';

    private readonly byte[] _file;
    private readonly Dictionary<char, float> _advances = [];

    private Typeface(byte[] file)
    {
        _file = file;
        float unitsPerEm = Word(Table("head"u8) + 18);
        var header = Table("hhea"u8);
        Ascent = (short)Word(header + 4) / unitsPerEm;
        FullHeight = Ascent - (short)Word(header + 6) / unitsPerEm;
        CapitalHeight = Word(Table("OS/2"u8) + 88) / unitsPerEm;

        var metrics = Table("hmtx"u8);
        var lastMetric = Word(header + 34) - 1;
        foreach (var (character, glyph) in Glyphs(UnicodeMap()))
            _advances[character] = Word(metrics + 4 * Math.Min(glyph, lastMetric)) / unitsPerEm;
    }

    public ReadOnlySpan<byte> FileData => _file;

    /// <summary>From the baseline to the highest ascender, in ems.</summary>
    public float Ascent { get; }

    /// <summary>From the lowest descender to the highest ascender, in ems.</summary>
    public float FullHeight { get; }

    /// <summary>In ems. Text is centred on its capitals.</summary>
    public float CapitalHeight { get; }

    /// <summary>Reads a font file; <paramref name="path"/> resolves against the installation.</summary>
    public static Typeface Load(string path)
    {
        var file = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, path));
        try
        {
            return new(file);
        }
        catch (Exception error) when (error is ArgumentOutOfRangeException or InvalidDataException)
        {
            throw new InvalidDataException($"'{path}' is not a TrueType font with Unicode characters.", error);
        }
    }

    public bool Has(char character) => _advances.ContainsKey(character);

    /// <summary>How far a character of this font moves the pen, in ems.</summary>
    public float Advance(char character) => _advances[character];

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(_file.AsSpan(at));

    private int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(_file.AsSpan(at));

    private int Table(ReadOnlySpan<byte> tag)
    {
        for (var i = 0; i < Word(4); i++)
        {
            var record = 12 + 16 * i;
            if (_file.AsSpan(record, 4).SequenceEqual(tag))
                return Offset(record + 8);
        }
        throw new InvalidDataException("A required table is missing.");
    }

    private int UnicodeMap()
    {
        const int segmentFormat = 4;
        var maps = Table("cmap"u8);
        for (var i = 0; i < Word(maps + 2); i++)
        {
            var map = maps + Offset(maps + 8 + 8 * i);
            if (Word(map) == segmentFormat)
                return map;
        }
        throw new InvalidDataException("The character map is missing.");
    }

    // The map is four parallel arrays: each segment's last and first character, and two ways to reach its glyphs.
    private IEnumerable<(char Character, int Glyph)> Glyphs(int map)
    {
        var arrayLength = Word(map + 6);
        for (var segment = 0; segment < arrayLength; segment += 2)
        {
            var firstAt = map + 16 + arrayLength + segment;
            var listAt = firstAt + 2 * arrayLength;
            var (first, last) = (Word(firstAt), Word(map + 14 + segment));
            var (shift, list) = (Word(firstAt + arrayLength), Word(listAt));
            for (var code = first; code <= last; code++)
            {
                var listed = list == 0 ? code : Word(listAt + list + 2 * (code - first));
                var glyph = (ushort)(listed + shift);
                if (listed != 0 && glyph != 0)
                    yield return ((char)code, glyph);
            }
        }
    }
}
