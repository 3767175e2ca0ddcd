/*
 * Pools of material objects, addressed by equipment type where the base goes by prefab. CreatePool
 * marks a new pool with its type, and Pop and Return look for that mark, so the pool must be
 * created first.
 */
using Velmora.Game.Common.Drop;
using Velmora.Game.Common.Pooling;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Settings;

namespace Velmora.Game.Equipment.Materials.Service;

[InjectService(typeof(EquipmentMaterialsModule))]
public sealed class EquipmentMaterialsPools : Pools<EquipmentMaterialPool, SceneObject>
{
    public async Task CreatePool(EquipmentMaterialInfo materialInfo, int count) =>
        (await CreatePool(materialInfo.Prefab, count))?.equipmentType = materialInfo.Type;

    public SceneObject Pop(EquipmentType equipmentType) => PoolOf(equipmentType).Pop();

    public void Return(EquipmentType equipmentType, SceneObject poolObject) => PoolOf(equipmentType).Return(poolObject);

    /// <summary>
    /// Matches the exact type: two flags combined find no pool and throw.
    /// </summary>
    private EquipmentMaterialPool PoolOf(EquipmentType type) =>
        InnerPools.FirstOrDefault(pool => pool.equipmentType == type)
        ?? throw new KeyNotFoundException($"The equipment type {type} has no material.");
}

public sealed class EquipmentMaterialPool : DropPool<SceneObject>
{
    public EquipmentType equipmentType;
}
