/*
 * Entry point to equipment: saving and loading go to EquipmentSaveService, the hero's look to
 * EquipmentPlayerService. The drop and material pickups call SaveEquipment once they have handed
 * over what was picked up.
 */
using Velmora.Game.Equipment.Service;

namespace Velmora.Game.Equipment;

public sealed class EquipmentAPI(
    DataWorld world,
    EquipmentSaveService saveService,
    EquipmentPlayerService playerService
) : ModuleAPI<EquipmentModule>(world)
{
    /// <inheritdoc cref="EquipmentSaveService.LoadSaveData"/>
    public void LoadSaveData() => saveService.LoadSaveData();

    /// <inheritdoc cref="EquipmentSaveService.SaveEquipment"/>
    public void SaveEquipment() => saveService.SaveEquipment();

    /// <inheritdoc cref="EquipmentPlayerService.InitEquipmentView()"/>
    public void InitEquipmentView() => playerService.InitEquipmentView();
}
