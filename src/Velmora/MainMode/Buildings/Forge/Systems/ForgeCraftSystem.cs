/*
 * Ties the base craft system to forges: ForgeCraftAreaTag marks the place of payment, ForgeCraft
 * is the open craft, and ForgeCraftService handles it.
 */
using Velmora.MainMode.Buildings.Crafting;
using Velmora.MainMode.Buildings.Forge.Components;
using Velmora.MainMode.Buildings.Forge.Service;

namespace Velmora.MainMode.Buildings.Forge.Systems;

[EcsSystem(typeof(ForgeModule))]
public sealed class ForgeCraftSystem : BaseCraftSystem<ForgeCraftAreaTag, ForgeCraft>
{
    private ForgeCraftService _crafts = null!;

    protected override BaseCraftService<ForgeCraft> Crafts => _crafts;
}
