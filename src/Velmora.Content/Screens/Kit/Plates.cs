using Platform.UI;

namespace Velmora.Content.Screens.Kit;

/// <summary>The looks of panels.</summary>
public static class Plates
{
    /// <summary>Darkens the world behind a dialog.</summary>
    public static readonly PanelStyle Night = new(Color.Hex(0x1B2350, 0.62f));

    public static readonly PanelStyle Frame = Raised(Tone.Wood, radius: 36, lip: 8) with
    {
        Shadow = Color.Hex(0x0A0F2A, 0.45f),
        ShadowSoftness = 40,
    };

    public static readonly PanelStyle Page = new(Color.Hex(0xFFF6E0), Color.Hex(0xFBE6BE), Radius: 30);

    /// <summary>A row or block on a page.</summary>
    public static readonly PanelStyle Card = new(Color.Hex(0xFFFDF7), radius: 20) { Edge = Tone.Sand.Bottom, Lip = 4 };

    /// <summary>A card that a quest points at, or that is chosen.</summary>
    public static readonly PanelStyle MarkedCard = new(Color.Hex(0xFFFBE0), Color.Hex(0xFFEFB0), Card.Radius)
    {
        Edge = Tone.Amber.Bottom,
        Outline = 2,
        Lip = 3,
    };

    /// <summary>A hollow in a page: an empty slot, or the ground of a list.</summary>
    public static readonly PanelStyle Well = new(Color.Hex(0xE8CFA2), Color.Hex(0xF0DCB6), Radius: 16);

    /// <summary>Laid over a tile to show that it is selected.</summary>
    public static readonly PanelStyle Selection = Face(Tone.Green, Well.Radius) with { Band = 5 };

    /// <summary>Laid over a card that cannot be used yet.</summary>
    public static readonly PanelStyle Veil = new(Page.Bottom.WithAlpha(0.6f), Card.Radius);

    public static readonly PanelStyle Pill = Raised(Tone.Cream, PanelStyle.Round, lip: 3);
    public static readonly PanelStyle Track = new(Color.Hex(0x6B5048), PanelStyle.Round);
    public static readonly PanelStyle PaleTrack = new(Color.Hex(0xDCC39C), PanelStyle.Round);
    public static readonly PanelStyle Chip = new(Color.Hex(0xDCEEFF), PanelStyle.Round);
    public static readonly PanelStyle Toast = new(Inks.Dark.WithAlpha(0.92f), radius: 24);

    /// <summary>A flat gradient: the ground of a tile, or of an item's rarity.</summary>
    public static PanelStyle Face(Tone tone, float radius = 16) => new(tone.Top, tone.Bottom, radius);

    /// <summary>A plate that floats over the world, with a lip and a soft shadow.</summary>
    public static PanelStyle Raised(Tone tone, float radius = 18, float lip = 4) =>
        Face(tone, radius) with
        {
            Edge = tone.Edge,
            Lip = lip,
            Shadow = Color.Hex(0x14204A, 0.26f),
            ShadowSoftness = 10,
        };

    /// <summary>The glossy look of buttons and ribbons.</summary>
    public static PanelStyle Candy(Tone tone, float radius = 17) =>
        Face(tone, radius) with
        {
            Edge = tone.Edge,
            Outline = 2,
            Lip = 4,
            Gloss = 0.2f,
        };

    /// <summary>What fills a bar.</summary>
    public static PanelStyle Liquid(Tone tone) => Face(tone, PanelStyle.Round) with { Gloss = 0.3f };

    public static PanelStyle Glow(Color color, float softness) => new(color, PanelStyle.Round) { Softness = softness };
}
