namespace Velmora.MainMode.Buildings.Market.Configs;

/// <summary>A rate: <see cref="sell"/> units bring <see cref="gold"/>.</summary>
public struct TradeInfo
{
    public int sell;
    public int gold;

    /// <summary>Rounded down.</summary>
    public readonly int GoldFor(int amount) => int.CreateSaturating((long)gold * amount / sell);
}
