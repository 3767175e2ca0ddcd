/*
 * Assembles the market's screen, the question asked before everything is sold, and the row that
 * shows one kind of goods. Market builds the question first, because the screen needs its view,
 * and then the dialog, whose controls come back through out variables and are handed to the
 * screen. It builds no rows itself: the screen's pool receives a template made from GoodsRow, and
 * the content of the scrolling list as their container.
 */
using Platform.Drawing;
using Platform.UI;
using Quorrel.Extensions.EntityFilter;
using Velmora.Content.Ids;
using Velmora.Content.Models.Items;
using Velmora.Content.Screens.Kit;
using Velmora.Content.Templates.Buildings;
using Velmora.MainMode.Buildings.Market.View;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens;

internal static class MarketScreens
{
    private static readonly ObjectTemplate RowTemplate = new("MarketRow", GoodsRow);

    /// <summary>
    /// Looked up on each read, so a row takes the gold picture when it is built, not when this
    /// class is first used.
    /// </summary>
    private static Icon Gold => ValuableLooks.Of(ValuableIds.Gold).Icon;

    /// <summary>The market's screen, and over it the question before everything is sold.</summary>
    public static Widget Market()
    {
        var question = SellAllQuestion(out var acceptance);
        var dialog = Dialog(
            BuildingCatalogue.NameTermOf(BuildingIds.Market),
            width: 660,
            Paragraph("Market/nothing").Padded(20, 24).As(out var nothing),
            Scrolling(Column(10)).As(out var list),
            Button(Tone.Amber, "Market/sellAll").Named("SellAll").AtLeast(240).As(out var sellAll)
        );
        // Both the empty-market paragraph and the list are left visible here; the screen gets a
        // reference to the paragraph's object so that it can switch it.
        var screen = new UIMarketInteractionScreen
        {
            SellAllButton = sellAll,
            SellAllAcceptanceDialog = acceptance,
            ValuableWidgetPool = new() { prefab = RowTemplate, Container = list.Content.SceneObject },
            NothingToSell = nothing.SceneObject,
        };
        // The question comes second in the sheet so that it lies over the dialog.
        return Sheet(dialog.Hosting(screen).Named("MarketScreen"), question).Named("Market");
    }

    private static Widget SellAllQuestion(out UIMarketSellAllAcceptanceDialog view)
    {
        var dialog = Dialog(
            "Market/sellAll",
            width: 540,
            Paragraph("Market/sellAllQuestion").Padded(8, 8),
            Checkbox("Market/alwaysAccept").Named("AlwaysAccept").As(out var always),
            Button(Tone.Green, "Market/sell").Named("Confirm").AtLeast(200).As(out var confirm)
        );
        view = new UIMarketSellAllAcceptanceDialog { AlwaysAccept = always, ConfirmButton = confirm };
        return dialog.Hosting(view).Named("SellAllQuestion");
    }

    /// <summary>
    /// A row is built before it has any goods, so its numbers start at "0" and its picture at null.
    /// MarketValuableWidget holds the parts that must be filled in later.
    /// </summary>
    private static SceneObject GoodsRow()
    {
        var deal = PricePanels.Exchange(
            Value("0", TextStyles.Heading).As(out var count),
            Row(5, Image(Gold, 32), Value("0", TextStyles.Heading).As(out var gold))
        );
        return Card(
                Tile(Tone.Sky, 72, Image(null, 64).As(out var icon)),
                Column(0, deal, Slider(Tone.Amber).Named("Amount").As(out var slider)).Wide().Padded(8, 0),
                Button(Tone.Green, "Market/sell").Named("Sell").As(out var sell)
            )
            .With(
                new MarketValuableWidget
                {
                    ValuableIcon = icon,
                    ValuableCount = count,
                    GoldCount = gold,
                    Slider = slider,
                    SellButton = sell,
                }
            )
            .SceneObject;
    }
}
