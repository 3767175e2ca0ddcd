using Velmora.MainMode.Buildings.Market.View;

namespace Velmora.MainMode.Buildings.Market.Events;

public readonly record struct OnValuableSoldEvent(string valuableId, int amount);

public readonly record struct OnClickMarketSellOneValuableEvent(MarketValuableWidget widget);

/// <param name="isAccepted">The player has confirmed it.</param>
/// <param name="isAlwaysAccept">The player does not want to be asked again.</param>
public readonly record struct OnClickSellAllEvent(bool isAccepted, bool isAlwaysAccept);
