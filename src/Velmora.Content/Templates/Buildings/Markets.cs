/*
 * Builds a market: a selling pad in the yard and two bubbles over the awning, all handed to one
 * MarketView. The simple bubble sets an amount of goods against an amount of gold, and the
 * expanded one shows only a backpack against a gold icon. The view sits on the counter point, and
 * the MarketComponent that the finished building gains refers to it.
 */
using Platform.Drawing;
using Platform.UI;
using Quorrel.Extensions.EntityFilter;
using Velmora.Content.Ids;
using Velmora.Content.Models;
using Velmora.Content.Models.Buildings;
using Velmora.Content.Models.Items;
using Velmora.Content.Screens;
using Velmora.Content.Screens.Kit;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Market.Components;
using Velmora.MainMode.Buildings.Market.View;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Templates.Buildings;

internal static class Markets
{
    private static readonly Vector3 Counter = new(0, 1.1f, -0.7f);
    private static readonly Vector3 OverAwning = new(0, 3.3f, 0);

    private static Icon Gold => ValuableLooks.Of(ValuableIds.Gold).Icon;

    public static BuildingKit Build(string id)
    {
        var kit = new BuildingKit(id);
        var area = BuildingKit.PadTrigger("SellArea", BuildingKit.Front, Pads.Sell);
        kit.AddArea(area, BuildingKit.HeroStanding, [new BuildingInteractionAreaTag()]);
        kit.Show(Offer(out var offer), OverAwning);
        // FindChild relies on PadTrigger naming its mesh object "Pad", so the two names must
        // change together.
        var view = new MarketView
        {
            InteractionCircle = area.FindChild("Pad")!,
            SimpleUI = offer,
            ExpandedUI = kit.Show(Exchange(Image(Icons.Backpack, 42), Image(Gold, 40)), OverAwning),
        };
        return kit.Becomes([new MarketComponent { view = kit.Point("Counter", Counter).Add(view) }]);
    }

    private static Widget Offer(out MarketSimpleUI view)
    {
        var board = Exchange(Price(out var goods, out var amount), Price(out var coin, out var gold));
        // The second price is in gold, so its icon is set here, while the goods icon is handed to
        // the view unset.
        coin.Icon = Gold;
        return board.With(
            view = new MarketSimpleUI
            {
                SellIcon = goods,
                SellAmount = amount,
                GoldAmount = gold,
            }
        );
    }

    private static Widget Exchange(Widget given, Widget got) => Bubble(PricePanels.Exchange(given, got));
}
