using Velmora.Game.LootFeature;

namespace Velmora.Battle.DungeonsFeature.Systems;

/// <summary>Loot that lies in a dungeon does not outlive the visit.</summary>
[EcsSystem(typeof(DungeonModule))]
public sealed class DungeonLootDestroySystem : IDestroySystem
{
    private DataWorld _world = null!;

    public void Destroy() => _world.GetAPI<LootAPI, LootModule>().DestroyLoot();
}
