/*
 * Holds a worker's default name, his icon and the settings of his two upgrades. NpcInitSystem
 * finds it by worker id and falls back on DefaultName when no name is saved.
 */
using Platform.Drawing;
using Platform.Localization;
using Velmora.Game.Common.Roster;
using Velmora.MainMode.UpgradeablesFeature.Settings;

namespace Velmora.MainMode.NPC.Settings;

/// <summary>How a worker is presented.</summary>
public sealed class NpcWorkerSettings : Identifiable
{
    public required LocalizedText DefaultName { get; init; }
    public required Icon Icon { get; init; }
    public required UpgradeSettings BackpackCapacityUpgradeSettings { get; init; }
    public required UpgradeSettings ProductivityUpgradeSettings { get; init; }
}
