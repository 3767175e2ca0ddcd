using Platform.Drawing;
using Velmora.Content.Models.Land;

namespace Velmora.Content.Effects;

/// <summary>The light and surroundings of each kind of place. Put one on the place's root object.</summary>
public static class Atmospheres
{
    /// <summary>What a torch or a brazier sheds, at a range of about 6.</summary>
    public static readonly Color Firelight = new(2.2f, 1.12f, 0.02f);

    public static Atmosphere MeadowNoon() =>
        new()
        {
            Lighting = new Lighting(
                ToSun: new Vector3(-0.56f, 0.72f, -0.4f),
                Sun: new Color(0.42f, 0.35f, 0.16f),
                Sky: new Color(0.64f, 0.69f, 0.86f),
                Bounce: new Color(0.92f, 0.8f, 0.74f)
            ),
            Background = Color.Hex(0x1C8FD9),
            Sea = new Sea(Levels.Sea, Color.Hex(0x87EDD9), Color.Hex(0x2EC4DE), Color.Hex(0x1C8FD9)),
        };

    /// <summary>A low golden sun, with long blue shadows on the snow.</summary>
    public static Atmosphere FrostEvening() =>
        new()
        {
            Lighting = new Lighting(
                ToSun: new Vector3(-0.76f, 0.52f, -0.38f),
                Sun: new Color(0.58f, 0.42f, 0.08f),
                Sky: new Color(0.7f, 0.75f, 0.92f),
                Bounce: new Color(0.74f, 0.74f, 0.9f)
            ),
            Background = Color.Hex(0x2F5B96),
            Sea = new Sea(Levels.Sea, Color.Hex(0xA5DCEB), Color.Hex(0x559BC8), Color.Hex(0x2F5B96)),
            PathColor = Color.Hex(0xBCCEFA),
            Wind = 1.3f,
        };

    /// <summary>Dim and violet, for torches to warm.</summary>
    public static Atmosphere Crypt() =>
        Indoors(sky: new Color(0.32f, 0.36f, 0.56f), bounce: new Color(0.46f, 0.38f, 0.48f), Color.Hex(0x171429));

    /// <summary>A cold blue glow, for crystals to colour.</summary>
    public static Atmosphere Cavern() =>
        Indoors(sky: new Color(0.3f, 0.42f, 0.64f), bounce: new Color(0.34f, 0.42f, 0.62f), Color.Hex(0x101A33));

    private static Atmosphere Indoors(Color sky, Color bounce, Color darkness) =>
        new()
        {
            Lighting = new Lighting(new Vector3(-0.4f, 0.85f, -0.35f), new Color(0.27f, 0.28f, 0.28f), sky, bounce),
            Background = darkness,
            Wind = 0.3f,
        };
}
