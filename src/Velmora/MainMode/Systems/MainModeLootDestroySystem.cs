using Velmora.Game.LootFeature;

namespace Velmora.MainMode.Systems;

/// <summary>Loot that lies on the islands does not outlive them.</summary>
[EcsSystem(typeof(MainModeModule))]
public sealed class MainModeLootDestroySystem : IDestroySystem
{
    private DataWorld _world = null!;

    public void Destroy() => _world.GetAPI<LootAPI, LootModule>().DestroyLoot();
}
