/*
 * Unlocks chests when a boss dies. Every locked chest loses its LockedTag, whatever its id or
 * type, and so can be detected by ChestLootInteractionDetectSystem. Other deaths are ignored.
 */
using Velmora.Battle;
using Velmora.Battle.DamageFeature.Events;
using Velmora.Battle.EnemiesFeature.Components;
using Velmora.Game.ChestsFeature.Components;
using Velmora.Game.ChestsFeature.View;
using Velmora.Game.Common.Components;

namespace Velmora.Game.ChestsFeature.Systems;

[EcsSystem(typeof(BattleModule))]
public sealed class ChestBossUnlockSystem : ISubscribeActivateSystem<OnEntityDeadEvent>
{
    private DataWorld _world = null!;

    public void HandleEvent(OnEntityDeadEvent ev)
    {
        if (!ev.entity.TryGetComponent(out EnemyComponent enemy) || enemy.type != EnemyType.Boss)
            return;

        using var locked = _world.Select<ChestLoot>().With<LockedTag>();
        foreach (var chest in locked.GetEntities())
        {
            // The tag goes from each chest, but only one with a BossChestView is also shown
            // unlocking.
            chest.RemoveComponent<LockedTag>();
            (chest.GetComponent<ChestLoot>().view as BossChestView)?.UnlockChest();
        }
    }
}
