/*
 * Registers the bubble that shows the price of an island chunk, under the address that the chunk
 * feature asks for. PriceBubble lays out price lines over a progress bar, and gives both to an
 * IslandChunkPriceUI on the same world object.
 */
using Platform.UI;
using Quorrel.Extensions.EntityFilter;
using Velmora.Content.Screens;
using Velmora.Content.Screens.Kit;
using Velmora.Game.UI.Animations;
using Velmora.MainMode.IslandChunkFeature;
using Velmora.MainMode.IslandChunkFeature.View;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Templates;

internal static class ChunksContent
{
    public static void AddTo(AssetCatalog catalog) =>
        catalog.Add(new ObjectTemplate(IslandChunkModule.PriceAddress, PriceBubble));

    private static SceneObject PriceBubble()
    {
        // One instance in two roles: the bubble carries it as a component, and the price UI holds
        // it as AcceptAnimation. Two separate ones would leave the UI playing an animation that is
        // not on the bubble.
        var nod = new UIPunchAnimation
        {
            Type = PunchType.Scale,
            Punch = new(0.1f),
            Duration = 0.14f,
            Elasticity = 0,
        };
        var bubble = Bubble(
            Column(2, PricePanels.PriceLines(out var lines), Bar(Tone.Green, out var paid, 12, Plates.PaleTrack))
                .AtLeast(96)
                .Padded(new Insets(0, 0, 0, 3))
        );
        return InWorld(Vector3.Zero, bubble.With(nod))
            .With(
                new IslandChunkPriceUI
                {
                    WidgetsPool = lines,
                    ProgressBar = paid,
                    AcceptAnimation = nod,
                }
            )
            .SceneObject;
    }
}
