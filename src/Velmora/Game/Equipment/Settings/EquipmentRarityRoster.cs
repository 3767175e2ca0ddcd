/*
 * Maps each rarity to its background, icon, name and colour, by a search through the given
 * entries.
 */
using Platform.Drawing;
using Platform.Localization;
using Platform.UI;
using Velmora.Game.Equipment.Data;

namespace Velmora.Game.Equipment.Settings;

/// <summary>
/// The array is kept as passed, not copied, so replacing an element of it afterwards changes what
/// Get returns.
/// </summary>
[InjectSo(typeof(EquipmentModule), "EquipmentRarityRoster")]
public sealed class EquipmentRarityRoster(params EquipmentRaritySettings[] rarities)
{
    /// <exception cref="KeyNotFoundException">The rarity has no entry.</exception>
    public EquipmentRaritySettings Get(EquipmentRarity rarity) =>
        Array.Find(rarities, entry => entry.Rarity == rarity)
        ?? throw new KeyNotFoundException($"The rarity {rarity} has no settings.");
}

public sealed class EquipmentRaritySettings
{
    /// <summary>
    /// The key for Get, which returns the first entry that has it; a second entry for the same
    /// rarity is not reached.
    /// </summary>
    public required EquipmentRarity Rarity { get; init; }
    public required PanelStyle Background { get; init; }
    public required Icon SmallIcon { get; init; }
    public required LocalizedText RarityName { get; init; }
    public required Color RarityColor { get; init; }
}
