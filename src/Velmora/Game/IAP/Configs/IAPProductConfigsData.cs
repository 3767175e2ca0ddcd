using System.Text.Json.Serialization;
using Platform.Storage;
using Velmora.Utils.Json;

namespace Velmora.Game.IAP.Configs;

/// <summary>The catalogue as "Shop/IAPProductConfigs" gives it.</summary>
public struct IAPProductConfigsData
{
    /// <summary>In the order that the products are made.</summary>
    public List<IAPProductConfig> products;
}

public sealed class IAPProductConfig
{
    [JsonPropertyName("id")]
    public string innerId = "";

    public string nameTerm = "";

    /// <summary>By component key: how the product is paid, where it is offered and what it pays out.</summary>
    [ReadWith(typeof(RawComponentsConverter))]
    public Dictionary<string, string> prototype = [];
}
