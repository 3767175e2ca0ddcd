/*
 * Ties the shared craft system to the armory's craft area and craft component, and gives it
 * ArmoryCraftService through Crafts.
 */
using Velmora.MainMode.Buildings.Armory.Components;
using Velmora.MainMode.Buildings.Armory.Service;
using Velmora.MainMode.Buildings.Crafting;

namespace Velmora.MainMode.Buildings.Armory.Systems;

[EcsSystem(typeof(ArmoryModule))]
public sealed class ArmoryCraftSystem : BaseCraftSystem<ArmoryCraftAreaTag, ArmoryCraft>
{
    private ArmoryCraftService _crafts = null!;

    protected override BaseCraftService<ArmoryCraft> Crafts => _crafts;
}
