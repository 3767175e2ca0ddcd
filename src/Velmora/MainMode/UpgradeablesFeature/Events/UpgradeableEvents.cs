namespace Velmora.MainMode.UpgradeablesFeature.Events;

/// <summary>The player wants to buy the entity's next level.</summary>
public readonly record struct UpgradeEntitySignal(Entity entity);

/// <summary>A bought level has been applied and charged.</summary>
public readonly record struct OnEntityUpgradedEvent(Entity upgradeableEntity);
