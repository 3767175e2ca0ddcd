using Velmora.MainMode.UpgradeablesFeature.Components;
using Velmora.MainMode.UpgradeablesFeature.Configs;

namespace Velmora.MainMode.UpgradeablesFeature.Systems;

/// <summary>The owner's half of an upgrade: gives each entity with <typeparamref name="TOwned"/> the stat of its new level.</summary>
public abstract class BaseApplyUpgradeSystem<TOwned, TLevel> : IRunSystem
    where TOwned : struct
    where TLevel : UpgradeLevelInfo
{
    protected DataWorld _world = null!;

    public void Run()
    {
        using var upgraded = _world.Select<ApplyUpgradeRequest>().With<UpgradeableComponent>().With<TOwned>();
        foreach (var entity in upgraded.GetEntities())
        {
            var upgradeable = entity.GetComponent<UpgradeableComponent>();
            var completed = entity.GetComponent<ApplyUpgradeRequest>().completedCallback;

            // Taken off first, so that a failure is reported once and not in every frame.
            entity.RemoveComponent<ApplyUpgradeRequest>();
            Apply(entity, (TLevel)upgradeable.upgradeTable.GetUpgrade(upgradeable.currentLevel));
            completed?.Invoke();
        }
    }

    protected abstract void Apply(Entity entity, TLevel level);
}
