using Velmora.MainMode.Quests.Settings;

namespace Velmora.MainMode.Quests.Events;

/// <summary>A quest has begun. Never raised for one that is restored from the save.</summary>
public readonly record struct OnQuestStartedEvent(Entity questEntity, QuestSettings questSettings);

/// <summary>A quest's progress has been set, and is short of its target.</summary>
public readonly record struct OnQuestProgressChangedEvent(Entity questEntity, string questId);

/// <summary>A quest has reached its target, or has been restored with it reached.</summary>
public readonly record struct OnQuestCompletedEvent(Entity entity, string questId);

/// <summary>The player has clicked the card of an unfinished quest.</summary>
public readonly record struct OnQuestButtonClickSignal;
