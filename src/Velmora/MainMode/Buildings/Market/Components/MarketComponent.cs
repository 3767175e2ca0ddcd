using Velmora.MainMode.Buildings.Market.View;

namespace Velmora.MainMode.Buildings.Market.Components;

[Prototype("MarketBuilding", "Buildings/Market")]
public struct MarketComponent
{
    /// <summary>It opens its screen instead of being poured into. There is no way back.</summary>
    public bool isExpandedState;
    public MarketView view;
}
