using Velmora.MainMode.Buildings.Armory.Components;
using Velmora.MainMode.Buildings.Armory.Configs;
using Velmora.MainMode.Buildings.Armory.Events;
using Velmora.MainMode.Buildings.Armory.Service;
using Velmora.MainMode.Buildings.Crafting;

namespace Velmora.MainMode.Buildings.Armory.Systems;

/// <summary>A new armory takes up the saved craft where it was left.</summary>
[EcsSystem(typeof(ArmoryModule))]
public sealed class ArmoryInitSystem : BaseCraftStationInitSystem<ArmoryComponent>
{
    private ArmorySaveService _saveService = null!;
    private ArmoryCraftService _crafts = null!;

    // A save of another version may name an item that is no longer crafted: the armory then starts free.
    protected override void Restore(Entity armory)
    {
        var saved = _saveService.LoadArmory();
        if (string.IsNullOrEmpty(saved.equipmentId))
            return;
        if (!_world.OneData<ArmoryConfig>().equipmentCrafts.TryGetValue(saved.equipmentId, out var craft))
        {
            Log.Warning($"[Armory] The saved craft names the unknown item '{saved.equipmentId}'.");
            return;
        }

        var (valuableId, remain) = RemainOf(saved.transfusionSaveInfo, craft.price, "Armory", armory.BuildingId);
        _crafts.InitCraft(armory, saved.equipmentId, new() { [valuableId] = remain });
    }

    protected override void OnInitialized(Entity armory) => _world.RiseEvent<OnArmoryInitializedEvent>();
}
