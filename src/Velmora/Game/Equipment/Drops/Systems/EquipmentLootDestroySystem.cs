using Velmora.Game.Equipment.Drops.Service;
using Velmora.Game.LootFeature.Components;

namespace Velmora.Game.Equipment.Drops.Systems;

/// <summary>Clears away the drops that were picked up, or left lying when a mode ended.</summary>
[EcsSystem(typeof(EquipmentDropModule))]
public sealed class EquipmentLootDestroySystem : IRunSystem
{
    private DataWorld _world = null!;
    private EquipmentDropService _drops = null!;

    public void Run()
    {
        using var spent = _world.Select<DestroyLootTag>().With<EquipmentLoot>();
        foreach (var drop in spent.GetEntities())
            _drops.DestroyLoot(drop);
    }
}
