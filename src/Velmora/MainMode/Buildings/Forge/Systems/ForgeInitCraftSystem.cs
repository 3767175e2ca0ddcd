/*
 * Turns a ForgeInitCraftRequest on a forge into an open craft. The base system calls Open, which
 * passes the requested tool and price to ForgeCraftService unchanged.
 */
using Velmora.MainMode.Buildings.Crafting;
using Velmora.MainMode.Buildings.Forge.Components;
using Velmora.MainMode.Buildings.Forge.Service;

namespace Velmora.MainMode.Buildings.Forge.Systems;

[EcsSystem(typeof(ForgeModule))]
public sealed class ForgeInitCraftSystem : BaseInitCraftSystem<ForgeInitCraftRequest, ForgeComponent, ForgeCraft>
{
    private ForgeCraftService _crafts = null!;

    protected override void Open(Entity forge, ForgeInitCraftRequest request) =>
        _crafts.InitForgeCraft(forge, request.toolId, request.toolPrice);
}
