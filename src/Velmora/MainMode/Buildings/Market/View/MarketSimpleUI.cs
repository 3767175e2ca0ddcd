/*
 * Shows an offer as an icon and two amounts, which MarketInitSystem fills in when a market opens
 * in the simple state; both numbers pass through FormatNumberToString on their way to the labels.
 */
using Platform.Drawing;
using Platform.UI;

namespace Velmora.MainMode.Buildings.Market.View;

/// <summary>The board with the one offer of a simple market.</summary>
public sealed class MarketSimpleUI : Behaviour
{
    public required Picture SellIcon { get; init; }

    public required Label SellAmount { get; init; }

    public required Label GoldAmount { get; init; }

    public void SetSellIcon(Icon sprite) => SellIcon.Icon = sprite;

    public void SetSellAmount(int amount) => SellAmount.Text = amount.FormatNumberToString();

    public void SetGoldAmount(int amount) => GoldAmount.Text = amount.FormatNumberToString();
}
