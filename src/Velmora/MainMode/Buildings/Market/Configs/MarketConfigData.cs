using System.Text.Json.Serialization;

namespace Velmora.MainMode.Buildings.Market.Configs;

public struct MarketConfigData
{
    /// <summary>The one valuable that the simple market buys.</summary>
    [JsonPropertyName("startValuable")]
    public string startValuableId;

    /// <summary>The rate of everything that can be sold, by valuable id.</summary>
    [JsonPropertyName("trade")]
    public Dictionary<string, TradeInfo> tradeInfo;

    /// <exception cref="InvalidDataException">The market could not trade by it.</exception>
    public readonly void Validate()
    {
        if (startValuableId is null || tradeInfo?.ContainsKey(startValuableId) != true)
            throw new InvalidDataException($"The market has no rate for its start valuable '{startValuableId}'.");

        foreach (var (id, rate) in tradeInfo)
        {
            if (rate.sell < 1)
                throw new InvalidDataException($"The market's rate for '{id}' needs a 'sell' above 0.");
        }
    }
}
