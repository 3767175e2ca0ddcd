namespace Velmora.MainMode.Buildings.Market.Data;

public struct MarketUIViewData
{
    /// <summary>The screen has been opened for this visit, though it may have been closed since.</summary>
    public bool isActive;
}
