using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.DungeonsFeature.Components;
using Velmora.Battle.DungeonsFeature.Data;
using Velmora.Battle.DungeonsFeature.Service;
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Contacts;
using Velmora.Game.Player.Components;

namespace Velmora.Battle.DungeonsFeature.Systems;

/// <summary>Stepping into the unlocked exit ends the visit. A hero who falls into it dead has not made it.</summary>
[EcsSystem(typeof(DungeonModule))]
public sealed class DungeonExitSystem : ISubscribeActivateSystem<OnEntityTriggerEnterEvent>
{
    private DataWorld _world = null!;
    private DungeonService _service = null!;

    public void HandleEvent(OnEntityTriggerEnterEvent ev)
    {
        if (
            ev.triggerEntity.With<DungeonExit>().Without<LockedTag>()
            && ev.otherEntity.With<PlayerComponent>().Without<DeathTag>()
            && _world.IsOneDataExists<DungeonData>()
        )
            _service.QuitDungeon(_world.OneData<DungeonData>().bossIsDead);
    }
}
