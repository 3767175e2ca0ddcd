/*
 * Holds the localized toast texts for a full inventory and for a drop refused on the raft.
 */
using Platform.Localization;

namespace Velmora.Game.InventoryFeature.Settings;

[InjectSo(typeof(InventoryModule), "InventorySettings")]
public sealed class InventorySettings
{
    public required LocalizedText CantDropItemFromRaftMessage { get; init; }

    public required LocalizedText InventoryFullMessage { get; init; }
}
