/*
 * Pools of drop views, addressed by prefab; EquipmentDropModule fills them, and
 * EquipmentDropService pops and returns.
 */
using Velmora.Game.Common.Drop;
using Velmora.Game.Common.Pooling;
using Velmora.Game.Equipment.Drops.View;

namespace Velmora.Game.Equipment.Drops.Service;

[InjectService(typeof(EquipmentDropModule))]
public sealed class EquipmentPools : Pools<EquipmentPool, EquipmentDropView>;

public sealed class EquipmentPool : DropPool<EquipmentDropView>;
