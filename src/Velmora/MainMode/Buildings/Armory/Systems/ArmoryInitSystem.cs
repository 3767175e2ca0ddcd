using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.Buildings.Armory.Components;
using Velmora.MainMode.Buildings.Armory.Configs;
using Velmora.MainMode.Buildings.Armory.Data;
using Velmora.MainMode.Buildings.Armory.Events;
using Velmora.MainMode.Buildings.Armory.Service;
using Velmora.MainMode.Buildings.Components;

namespace Velmora.MainMode.Buildings.Armory.Systems;

/// <summary>A new armory takes up the saved craft where it was left.</summary>
[EcsSystem(typeof(ArmoryModule))]
public sealed class ArmoryInitSystem : IRunSystem
{
    private DataWorld _world = null!;
    private ArmorySaveService _saveService = null!;
    private ArmoryCraftService _crafts = null!;
    private ValuablesSettings _valuables = null!;

    public void Run()
    {
        using var armories = _world.Select<ArmoryComponent>().With<BuildingComponent>().Without<InitializedTag>();
        foreach (var armory in armories.GetEntities())
        {
            armory.AddTag<InitializedTag>();
            Restore(armory, _saveService.LoadArmory());
            _world.RiseEvent<OnArmoryInitializedEvent>();
        }
    }

    // A save of another version may name an item that is no longer crafted: the armory then starts free.
    private void Restore(Entity armory, ArmorySaveData saved)
    {
        if (string.IsNullOrEmpty(saved.equipmentId))
            return;
        if (!_world.OneData<ArmoryConfig>().equipmentCrafts.ContainsKey(saved.equipmentId))
        {
            Log.Warning($"[Armory] The saved craft names the unknown item '{saved.equipmentId}'.");
            return;
        }

        _crafts.InitCraft(armory, saved.equipmentId, Payments.SavedRemains(saved.transfusionSaveInfo, _valuables));
    }
}
