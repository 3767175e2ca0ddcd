using Velmora.Game.Common.Components;
using Velmora.MainMode.Buildings.Armory.Components;
using Velmora.MainMode.Buildings.Components;

namespace Velmora.MainMode.Buildings.Armory;

public sealed class ArmoryAPI(DataWorld world) : ModuleAPI<ArmoryModule>(world)
{
    public const string SaveKey = "armory";

    /// <summary>Asks the armory to open a craft of the item, after any that is open. Without one that is ready, nothing happens.</summary>
    public void InitArmoryCraft(string equipmentId)
    {
        using var armories = ReadyArmories();
        if (armories.TrySelectFirstEntity(out var armory))
            armory.AddOrReplace(new ArmoryInitCraftRequest { equipmentId = equipmentId });
    }

    public bool IsArmoryCraftInitialized(string equipmentId)
    {
        using var crafting = ReadyArmories()
            .With<ArmoryCraft>()
            .Where(equipmentId, static (ArmoryCraft craft, string id) => craft.equipmentId == id);
        return crafting.Any();
    }

    private DataQuery ReadyArmories() =>
        World.Select<ArmoryComponent>().With<BuildingComponent>().With<InitializedTag>();
}
