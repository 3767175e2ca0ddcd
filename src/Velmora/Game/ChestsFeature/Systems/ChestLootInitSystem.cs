/*
 * Gives each chest that has a ChestLootInitTag the components its config lists for the hero's
 * level, then removes the tag so that it is filled once. The level is read at that moment, so a
 * later rise does not change a filled chest.
 */
using Velmora.Game.ChestsFeature.Components;
using Velmora.Game.ChestsFeature.Configs;
using Velmora.Game.Player;
using Velmora.Game.Player.Components;
using Velmora.Utils.Json;

namespace Velmora.Game.ChestsFeature.Systems;

/// <summary>Fills each new chest for the hero's level.</summary>
[EcsSystem(typeof(ChestsLootModule))]
public sealed class ChestLootInitSystem : IRunSystem
{
    private DataWorld _world = null!;
    private ComponentsCreator _components = null!;

    public void Run()
    {
        using var empty = _world.Select<ChestLootInitTag>().With<ChestLoot>();
        foreach (var chest in empty.GetEntities())
        {
            var id = chest.GetComponent<ChestLoot>().id;
            if (!_world.OneData<ChestsLootConfigData>().chests.TryGetValue(id, out var config))
            {
                Log.Warning($"There is no config for chest loot with id: {id}");
                // The tag stays on, so the chest is tried again, and the warning repeated, on each
                // run.
                continue;
            }

            var level = _world.Player.GetComponent<PlayerComponent>().level;
            _components.AddComponents(chest, PlayerLevelUtils.GetByLevel(config.levels, level).components);
            chest.RemoveComponent<ChestLootInitTag>();
        }
    }
}
