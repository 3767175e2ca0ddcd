namespace Velmora.Content.Screens.Kit;

/// <summary>The flat colours of text and signs. None is black.</summary>
public static class Inks
{
    public static readonly Color Brown = Color.Hex(0x5E3F35);
    public static readonly Color SoftBrown = Color.Hex(0x94704F);
    public static readonly Color Dark = Color.Hex(0x33294A);
    public static readonly Color Gain = Color.Hex(0x35A035);
    public static readonly Color Lack = Color.Hex(0xC23545);
    public static readonly Color Link = Color.Hex(0x2775D6);
}
