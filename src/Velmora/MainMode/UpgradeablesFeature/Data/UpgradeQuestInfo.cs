using Velmora.MainMode.Quests.Components;

namespace Velmora.MainMode.UpgradeablesFeature.Data;

/// <summary>The upgrade that the live quest asks for, and how far that quest has come.</summary>
public readonly record struct UpgradeQuestInfo(string upgradeId, QuestProgress progress);
