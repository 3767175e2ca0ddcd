using Platform.UI;
using Quorrel.Extensions.EntityFilter;
using Velmora.Content.Screens.Kit;
using Velmora.Game.Common.Pooling;
using Velmora.Game.UI.Prices;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens;

/// <summary>Prices, stores and crafts as they are shown over chunks and buildings. Stand them up with <see cref="Ui.InWorld"/>.</summary>
public static class PricePanels
{
    private const int ReadyLines = 3;

    private static readonly ObjectTemplate PriceLineTemplate = new("PriceLine", PriceLine);
    private static readonly ObjectTemplate StoreLineTemplate = new("StoreLine", StoreLine);

    /// <summary>A bubble with what is still to pay.</summary>
    public static Widget Price(out PriceWorldUI view) =>
        Bubble(PriceLines(out var pool)).With(view = new PriceWorldUI { WidgetsPool = pool });

    /// <summary>A bubble with what a store holds.</summary>
    public static Widget Store(out PriceWorldUI view) =>
        Bubble(Lines(StoreLineTemplate, out var pool)).With(view = new PriceWorldUI { WidgetsPool = pool });

    /// <summary>The bare row of a price, for another plate or another kind of <see cref="PriceWorldUI"/>.</summary>
    public static Widget PriceLines(out PoolInPlace<OneValuableWidget> pool) => Lines(PriceLineTemplate, out pool);

    /// <summary>A bubble with an item, its price and a bar.</summary>
    public static Widget Craft(out UICraftView view) =>
        Bubble(
                Tile(Tone.Sky, 62, Image(null, 54).As(out var item)).Spaced(new Insets(-3, 2, 0, 2)),
                Column(
                    2,
                    Ui.Price(out var currency, out var price).AtLeast(92),
                    Meter(Tone.Green, 14, Plates.PaleTrack).As(out var bar)
                )
            )
            .With(
                view = new UICraftView
                {
                    ToolIcon = item,
                    PriceIcon = currency,
                    PriceText = price,
                    Slider = bar,
                }
            );

    /// <summary>What is given, an arrow, and what is got for it.</summary>
    public static Widget Exchange(Widget given, Widget got) =>
        Row(8, given, Mark(Signs.Arrow, 22, Inks.SoftBrown), got);

    private static Widget Lines(ObjectTemplate line, out PoolInPlace<OneValuableWidget> pool)
    {
        var row = Row(12);
        pool = new() { prefab = line };
        while (pool.elements.Count < ReadyLines)
            pool.elements.Add(row.SceneObject.Add(line.Build()).Get<OneValuableWidget>());
        return row;
    }

    private static SceneObject PriceLine() =>
        Ui.Price(out var icon, out var count)
            .Holding(Mark(Signs.Tick, 24, Inks.Gain).Hidden().As(out var tick))
            .With(
                new PriceOneValuableWidget
                {
                    IconImage = icon,
                    Count = count,
                    Checkmark = tick.SceneObject,
                }
            )
            .Hidden()
            .SceneObject;

    private static SceneObject StoreLine() =>
        Ui.Price(out var icon, out var count)
            .With(new CollectorOneValuableWidget { IconImage = icon, Count = count })
            .Hidden()
            .SceneObject;
}
