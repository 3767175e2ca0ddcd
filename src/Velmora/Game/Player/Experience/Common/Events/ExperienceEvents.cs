namespace Velmora.Game.Player.Experience.Common.Events;

public readonly record struct OnPlayerExperienceChangedEvent(
    Entity playerEntity,
    int prevExperience,
    int newExperience
);

/// <summary>Raised once for a gain, however many levels it crosses.</summary>
public readonly record struct OnPlayerLevelUpEvent(Entity playerEntity, int prevLevel, int currentLevel);
