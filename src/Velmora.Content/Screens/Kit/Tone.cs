namespace Velmora.Content.Screens.Kit;

/// <summary>A colour of the interface: the two ends of a face's gradient, and the darker edge below it.</summary>
public readonly record struct Tone(Color Top, Color Bottom, Color Edge)
{
    /// <summary>Buying and confirming.</summary>
    public static readonly Tone Green = new(0x8FE34D, 0x4DBE3C, 0x2C8436);

    /// <summary>Titles and neutral choices.</summary>
    public static readonly Tone Blue = new(0x5CC4FF, 0x2F8DEE, 0x1F5BB5);

    /// <summary>Closing, cancelling and harm.</summary>
    public static readonly Tone Red = new(0xFF7D6B, 0xE8434A, 0xA32A3E);

    public static readonly Tone Amber = new(0xFFDB4D, 0xFFA629, 0xBF6A1A);
    public static readonly Tone Violet = new(0xC98BFF, 0x9352EB, 0x5F32A8);
    public static readonly Tone Sky = new(0xCDEFFF, 0x9AD8F7, 0x5FA8D9);
    public static readonly Tone Grey = new(0xCFC9C6, 0xB5AEB0, 0x8A8290);
    public static readonly Tone Cream = new(0xFFFDF5, 0xFFF0D2, 0xD9B383);
    public static readonly Tone Sand = new(0xF3DDB4, 0xE8CB9A, 0xC9A26E);
    public static readonly Tone Wood = new(0xEDB873, 0xD4934F, 0x9A5F36);

    private Tone(uint top, uint bottom, uint edge)
        : this(Color.Hex(top), Color.Hex(bottom), Color.Hex(edge)) { }
}
