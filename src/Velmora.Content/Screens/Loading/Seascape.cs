/*
 * Builds the backdrop of the loading screen, a sky plate above a sea plate, and separately the
 * foam that lies round an islet. Build turns each row of the Clouds and Waves tables into one
 * widget, and the row's index becomes a lag for its Bobbing, so that neighbours do not move in
 * step. Positions are shares of the parent plate while sizes are fixed, so another window shape
 * moves the pieces apart without stretching them.
 */
using Platform.Tweens;
using Platform.UI;
using Quorrel.Extensions.EntityFilter;
using Velmora.Content.Screens.Kit;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens.Loading;

/// <summary>Sky and sea, painted with plates so that they fill a window of any shape.</summary>
internal static class Seascape
{
    private static readonly PanelStyle Sky = new(Color.Hex(0x3FA4F2), Color.Hex(0xD5F4FF));
    private static readonly PanelStyle Sea = new(Color.Hex(0x5FDCE0), Color.Hex(0x1C86D9));
    private static readonly PanelStyle Vapour = new(Color.White, PanelStyle.Round);
    private static readonly PanelStyle Crest = new(Color.White.WithAlpha(0.4f), PanelStyle.Round);
    private static readonly PanelStyle FarLand = new(Color.Hex(0x8ACFD8), PanelStyle.Round);

    // Places are shares of the sky or the sea.
    private static readonly (float X, float Y, float Size)[] Clouds =
    [
        (0.08f, 0.66f, 1.1f),
        (0.16f, 0.2f, 0.6f),
        (0.27f, 0.9f, 0.5f),
        (0.85f, 0.2f, 0.7f),
        (0.95f, 0.72f, 1),
    ];

    private static readonly (float X, float Y, float Length)[] Waves =
    [
        (0.05f, 0.86f, 36),
        (0.17f, 0.7f, 54),
        (0.07f, 0.44f, 70),
        (0.21f, 0.24f, 84),
        (0.1f, 0.09f, 60),
        (0.29f, 0.04f, 44),
        (0.94f, 0.84f, 40),
        (0.83f, 0.66f, 50),
        (0.92f, 0.42f, 76),
        (0.78f, 0.2f, 88),
        (0.95f, 0.11f, 56),
        (0.73f, 0.05f, 48),
    ];

    /// <summary>
    /// Both plates are wide and tall, so they divide the window between them. The gap of -1
    /// overlaps them by one unit and the spacing of -2 pushes the pair past the edges, which keeps
    /// a seam or rim from showing.
    /// </summary>
    public static Widget Build() =>
        Column(
                -1,
                Plate(Sky, Sun(), Hill(0.1f, 190, -62), Hill(0.17f, 120, -42), Hill(0.88f, 160, -56))
                    .Holding([.. Clouds.Select(Cloud)])
                    .Wide()
                    .Tall(),
                Plate(Sea, [.. Waves.Select(Wave)]).Wide().Tall()
            )
            .Stretched()
            .Spaced(-2);

    /// <summary>The shallows and rings of foam in which the islet stands.</summary>
    public static Widget Ripples() =>
        Box(Lying(Plates.Glow(Color.Hex(0x9DF5E0, 0.85f), softness: 170), 780), Lying(Crest with { Band = 9 }, 790))
            .Sized(640, 250);

    /// <summary>
    /// Flattening a round plate to 0.37 of its height makes it look laid on the water: 780 wide
    /// becomes about 289 tall. The scale also thins a Band of 9 to about 3.3 at the top and bottom.
    /// </summary>
    private static Panel Lying(PanelStyle disc, float width) =>
        Plate(disc).Sized(width).Pinned(Anchors.Centre).Set(it => it.SceneObject.LocalScale = new(1, 0.37f, 1));

    private static Panel Sun() =>
        Plate(Plates.Glow(Color.Hex(0xFFFBD8, 0.8f), softness: 420)).Sized(520).Pinned(Anchors.Bottom, up: 60);

    private static Panel Hill(float x, float size, float up) => Plate(FarLand).Sized(size).Pinned(new(x, 0), up: up);

    /// <summary>
    /// The scale shrinks the three puffs together, and the drift is multiplied by the same size: a
    /// cloud of 0.5 drifts by 11, one of 1.1 by 24.2.
    /// </summary>
    private static Widget Cloud((float X, float Y, float Size) cloud, int place) =>
        Box(
                Plate(Vapour).Sized(190, 50).At(Anchors.Bottom),
                Plate(Vapour).Sized(88).At(Anchors.Bottom, right: -20, up: 4),
                Plate(Vapour).Sized(64).At(Anchors.Bottom, right: 36, up: 8)
            )
            .Pinned(new(cloud.X, cloud.Y))
            .Set(it => it.SceneObject.LocalScale = new(cloud.Size))
            .With(new Bobbing(new(22 * cloud.Size, 0), seconds: 14, lag: place * 0.3f));

    /// <summary>
    /// Lags run from 0 for the first wave to 4.07 for the twelfth, spreading them over about one
    /// 4-second cycle.
    /// </summary>
    private static Widget Wave((float X, float Y, float Length) wave, int place) =>
        Plate(Crest)
            .Sized(wave.Length, 7)
            .Pinned(new(wave.X, wave.Y))
            .With(new Bobbing(new(12, 0), seconds: 4, lag: place * 0.37f));
}
