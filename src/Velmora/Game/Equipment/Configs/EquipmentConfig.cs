using System.Text.Json.Serialization;
using Velmora.Game.Equipment.Data;

namespace Velmora.Game.Equipment.Configs;

public sealed class EquipmentConfig
{
    [JsonPropertyName("items")]
    public Dictionary<EquipmentType, EquipmentItemConfig[]> configs = [];

    /// <summary>By the keys of <see cref="EquipmentParametersConstants"/>.</summary>
    public Dictionary<string, EquipmentParameterConfig> parameters = [];

    /// <summary>The items of all types, by id.</summary>
    /// <exception cref="ArgumentException">Two items have one id.</exception>
    public IReadOnlyDictionary<string, EquipmentItemConfig> Items =>
        field ??= configs.Values.SelectMany(items => items).ToDictionary(item => item.id);

    /// <summary><see cref="EquipmentType.Unknown"/> for an id that is not listed.</summary>
    public EquipmentType GetEquipmentType(string id) =>
        configs.FirstOrDefault(list => list.Value.Any(item => item.id == id)).Key;
}

public struct EquipmentParameterConfig
{
    public string descriptionShortTerm;
}
