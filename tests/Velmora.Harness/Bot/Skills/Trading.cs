/*
 * Sell finds a market and its counter pad and returns an errand that walks him there before
 * anything is sold. GoldFor prices goods without a visit, so callers can compare them first.
 */
using Velmora.MainMode.Buildings.Market.Components;
using Velmora.MainMode.Buildings.Market.Configs;
using Velmora.Playtest.Harness;

namespace Velmora.Playtest.Bot.Skills;

/// <summary>Sells at the market.</summary>
internal sealed class Trading(Attention attention, Legs legs, Hands hands)
{
    private HeadlessGame Game => attention.Game;

    /// <summary>
    /// Goods missing from the market's table are worth 0, so they never win a comparison by price.
    /// </summary>
    public int GoldFor(string valuableId, int amount) =>
        Game.World.OneData<MarketConfigData>().tradeInfo.TryGetValue(valuableId, out var rate)
            ? rate.GoldFor(amount)
            : 0;

    /// <summary>Sells all that he has of some goods; null where there is no market.</summary>
    public Errand? Sell(string[] valuableIds)
    {
        var market = Game.Nearby<MarketComponent>().FirstOrDefault();
        if (!market.IsAlive() || market.Pad("SellArea") is not { } counter)
            return null;

        return new Errand(
            "sell",
            () =>
            {
                if (!legs.StepOnto(counter, Legs.OnPad))
                    return;

                // An expanded market sells row by row through its controls; otherwise standing on
                // the pad is enough, and he waits while his room still changes.
                if (market.GetComponent<MarketComponent>().isExpandedState)
                    Array.ForEach(valuableIds, SellRow);
                else
                    attention.WaitWhileChanging(() => Game.Room, patience: 1);
            }
        );
    }

    private void SellRow(string valuableId)
    {
        if (hands.TrySlideToEnd("Amount", inRow: valuableId))
            hands.TryClick("Sell", inRow: valuableId);
    }
}
