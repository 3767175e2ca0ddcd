using Platform.Drawing;
using Platform.UI;
using Platform.UI.Controls;
using Velmora.MainMode.Buildings.Market.Configs;
using Velmora.MainMode.Buildings.Market.Events;

namespace Velmora.MainMode.Buildings.Market.View;

/// <summary>One row of the market's screen: how much of a valuable to sell, and what that brings.</summary>
public sealed class MarketValuableWidget : Behaviour
{
    private TradeInfo _rate = new() { sell = 1 };
    private int _maxValuableCount;

    public required Picture ValuableIcon { get; init; }

    public required Label ValuableCount { get; init; }

    public required Label GoldCount { get; init; }

    /// <summary>From 0 to 1: the share of what the hero holds.</summary>
    public required Slider Slider { get; init; }

    public required Button SellButton { get; init; }

    public string ValuableId { get; private set; } = "";

    /// <summary>The units chosen.</summary>
    public int Amount { get; private set; }

    public void SetId(string valuableId) => ValuableId = valuableId;

    /// <summary>Sets how much the hero holds, and chooses all of it.</summary>
    public void SetCount(int count) => Choose(_maxValuableCount = count);

    public void SetGoldPerItem(TradeInfo rate)
    {
        _rate = rate;
        Choose(Amount);
    }

    public void SetValuableIcon(Icon icon) => ValuableIcon.Icon = icon;

    public void ResetSlider() => Slider.Value = 1;

    protected override void OnAwake()
    {
        Slider.Changed += share => Choose((int)(_maxValuableCount * share));
        SellButton.Clicked += () => QL.World.RiseEvent(new OnClickMarketSellOneValuableEvent(this));
    }

    private void Choose(int amount)
    {
        Amount = amount;
        ValuableCount.Text = amount.FormatNumberToString();
        GoldCount.Text = _rate.GoldFor(amount).FormatNumberToString();
    }
}
