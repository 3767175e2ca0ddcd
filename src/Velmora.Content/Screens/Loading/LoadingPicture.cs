using Platform.Tweens;
using Platform.UI;
using Quorrel.Extensions.EntityFilter;
using Velmora.Content.Screens.Kit;
using Velmora.Game.Common.LoadScreen;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens.Loading;

/// <summary>The game's name over a small island at sea: the first thing a player sees, and the cover of every journey.</summary>
internal static class LoadingPicture
{
    private const string GameName = "Velmora";

    /// <summary>For the game's own scene, where it waits until it is needed.</summary>
    public static SceneObject Screen()
    {
        var picture = Build();
        picture.IsActive = false;
        picture.Add(new LoadingScreen());
        return picture;
    }

    /// <summary>For the scene that is shown while the game starts.</summary>
    public static SceneObject Build()
    {
        var islet = Islet.Build(out var camera);
        var emblem = Box(
                Seascape.Ripples().At(Anchors.Bottom, up: 18),
                New(new CameraView { Camera = camera }).Sized(700, 470).At(Anchors.Bottom),
                Row(-2, [.. GameName.Select(TitleLetter)]).At(Anchors.Top, up: 14)
            )
            .Sized(700, 620)
            .At(Anchors.Centre, up: 22);
        var layer = New(new ScreenLayer { Order = LayerOrders.Loading }, Seascape.Build().Solid(), emblem, Caption());
        return new SceneObject(nameof(LoadingPicture)) { layer.SceneObject, islet };
    }

    private static Widget Caption() =>
        Row(
                6,
                Text("Loading/caption", TextStyles.On(Tone.Blue, 28)),
                Row(7, [.. Enumerable.Range(0, 3).Select(Dot)]).Padded(new Insets(4, 12, 0, 0))
            )
            .At(Anchors.Bottom, up: 22);

    // The letters stand on an arch, each a gilded face on a dark block, and a wave runs through them.
    private static Widget TitleLetter(char letter, int place)
    {
        var fromMiddle = place - (GameName.Length - 1) / 2f;
        var face = TextStyles.Outlined(132) with { Color = Color.Hex(0xFFE36B), Outline = Color.Hex(0xB5531C) };
        var block = face with { Color = Color.Hex(0x7A3418), Outline = Color.Hex(0x7A3418) };
        var text = letter.ToString();
        return Box(Value(text, block).At(Anchors.Centre, up: -8), Value(text, face))
            .Spaced(new Insets(6, 0))
            .Turned(-2.6f * fromMiddle)
            .At(Anchors.Centre, up: -2.4f * fromMiddle * fromMiddle)
            .With(new Bobbing(new(0, 5), seconds: 2.4f, lag: place * 0.1f));
    }

    private static Widget Dot(int place) =>
        Plate(Plates.Pill with { Edge = Tone.Blue.Edge, Outline = 2, Lip = 1 })
            .Sized(9)
            .With(new Bobbing(new(0, 4), seconds: 0.9f, lag: place * 0.16f));
}
