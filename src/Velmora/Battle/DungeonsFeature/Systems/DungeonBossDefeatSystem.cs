/*
 * Reacts to a boss's death by recording it in DungeonData, showing the defeat text and unlocking
 * the exit. DungeonExitSystem relies on both results: it ignores an exit with a LockedTag, and
 * passes bossIsDead on as whether the dungeon was completed.
 */
using Velmora.Battle.DamageFeature.Events;
using Velmora.Battle.DungeonsFeature.Components;
using Velmora.Battle.DungeonsFeature.Data;
using Velmora.Battle.EnemiesFeature.Components;
using Velmora.Game.Common.Components;
using Velmora.Game.UI;

namespace Velmora.Battle.DungeonsFeature.Systems;

/// <summary>The boss's death opens the exit, whoever else still lives.</summary>
[EcsSystem(typeof(DungeonModule))]
public sealed class DungeonBossDefeatSystem : ISubscribeActivateSystem<OnEntityDeadEvent>
{
    private DataWorld _world = null!;
    private UIRoot _uiRoot = null!;

    public void HandleEvent(OnEntityDeadEvent ev)
    {
        if (!ev.entity.Where<EnemyComponent>(static enemy => enemy.type == EnemyType.Boss))
            return;

        _world.OneData<DungeonData>().bossIsDead = true;
        _uiRoot.Hud.BossDefeatText.ShowDefeatText();

        var exit = _world.EntityByCustomId(DungeonExit.CustomId).RemoveComponent<LockedTag>();
        // An exit entity without the DungeonExit component is still unlocked; it just has no icon
        // to hide.
        if (exit.TryGetComponent(out DungeonExit gate))
            gate.lockIcon.IsActive = false;
    }
}
