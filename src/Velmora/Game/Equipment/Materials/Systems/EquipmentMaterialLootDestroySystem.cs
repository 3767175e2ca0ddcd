using Velmora.Game.LootFeature.Components;

namespace Velmora.Game.Equipment.Materials.Systems;

/// <summary>Clears away the materials that were picked up, or left lying when a mode ended.</summary>
[EcsSystem(typeof(EquipmentMaterialsModule))]
public sealed class EquipmentMaterialLootDestroySystem : IRunSystem
{
    private DataWorld _world = null!;
    private EquipmentMaterialsAPI _materials = null!;

    public void Run()
    {
        using var spent = _world.Select<DestroyLootTag>().With<MaterialLoot>();
        foreach (var material in spent.GetEntities())
            _materials.DestroyLoot(material);
    }
}
