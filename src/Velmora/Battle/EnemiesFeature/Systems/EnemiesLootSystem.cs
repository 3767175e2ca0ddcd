/*
 * Spawns the loot of a dead entity within the configured drop radius. Entities without a
 * LootSource, or whose item list is null or empty, are passed over: the list pattern needs at
 * least one item.
 */
using Velmora.Battle.DamageFeature.Events;
using Velmora.Battle.EnemiesFeature.Configs;
using Velmora.Game.LootFeature;
using Velmora.Game.LootFeature.Components;

namespace Velmora.Battle.EnemiesFeature.Systems;

[EcsSystem(typeof(EnemiesModule))]
public sealed class EnemiesLootSystem : ISubscribeActivateSystem<OnEntityDeadEvent>
{
    private DataWorld _world = null!;

    public void HandleEvent(OnEntityDeadEvent ev)
    {
        // A template's source is empty until the configuration fills it.
        if (ev.entity.TryGetComponent(out LootSource source) && source.items is [_, ..])
            _world.GetAPI<LootAPI, LootModule>().SpawnLoot(source, _world.OneData<EnemiesAllConfigsData>().dropRadius);
    }
}
