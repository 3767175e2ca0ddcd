/*
 * Records which dungeon the hero entered and where he returns to, then launches the dungeon
 * module.
 */
using Velmora.Battle.DungeonsFeature.Data;
using Velmora.Game.Common.Contacts;
using Velmora.Game.Player.Components;
using Velmora.MainMode;
using Velmora.MainMode.Buildings.Components;
using Velmora.Startup;

namespace Velmora.Battle.DungeonsFeature.Systems;

/// <summary>Stepping into a finished entrance begins a visit.</summary>
[EcsSystem(typeof(MainModeModule))]
public sealed class DungeonInteractionSystem : ISubscribeActivateSystem<OnEntityTriggerEnterEvent>
{
    private DataWorld _world = null!;

    public void HandleEvent(OnEntityTriggerEnterEvent ev)
    {
        // The hero is the trigger entity here, while DungeonExitSystem looks for him as the other
        // entity.
        var isHeroAtEntrance = ev.triggerEntity.With<PlayerComponent>() && ev.otherEntity.With<DungeonEntrance>();
        // The launch takes time, and DungeonData exists from the first contact on, so touching the
        // entrance again meanwhile starts nothing.
        if (!isHeroAtEntrance || _world.IsOneDataExists<DungeonData>())
            return;

        var entrance = ev.otherEntity.GetComponent<DungeonEntrance>();
        // Created before the launch, because DungeonModule.Setup reads it.
        _world.CreateOneData(
            new DungeonData
            {
                currentSettings = entrance.settings,
                spawnPointAfterComplete = entrance.playerSpawnPoint.Position,
            }
        );
        _world.LaunchAsync<DungeonModule>().Forget();
    }
}
