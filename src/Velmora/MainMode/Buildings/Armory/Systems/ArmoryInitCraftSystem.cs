/*
 * Answers an ArmoryInitCraftRequest by opening the craft through ArmoryCraftService. It passes no
 * remainder, so a requested craft starts at the whole price.
 */
using Velmora.MainMode.Buildings.Armory.Components;
using Velmora.MainMode.Buildings.Armory.Service;
using Velmora.MainMode.Buildings.Crafting;

namespace Velmora.MainMode.Buildings.Armory.Systems;

[EcsSystem(typeof(ArmoryModule))]
public sealed class ArmoryInitCraftSystem : BaseInitCraftSystem<ArmoryInitCraftRequest, ArmoryComponent, ArmoryCraft>
{
    private ArmoryCraftService _crafts = null!;

    protected override void Open(Entity armory, ArmoryInitCraftRequest request) =>
        _crafts.InitCraft(armory, request.equipmentId);
}
