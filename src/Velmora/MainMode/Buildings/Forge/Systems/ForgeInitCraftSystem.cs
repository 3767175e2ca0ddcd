using Velmora.MainMode.Buildings.Forge.Components;
using Velmora.MainMode.Buildings.Forge.Service;

namespace Velmora.MainMode.Buildings.Forge.Systems;

/// <summary>A forge that is free opens the craft that it has been asked for.</summary>
[EcsSystem(typeof(ForgeModule))]
public sealed class ForgeInitCraftSystem : IRunSystem
{
    private DataWorld _world = null!;
    private ForgeCraftService _crafts = null!;

    public void Run()
    {
        using var asked = _world.Select<ForgeInitCraftRequest>().With<ForgeComponent>().Without<ForgeCraft>();
        foreach (var forge in asked.GetEntities())
        {
            var request = forge.GetComponent<ForgeInitCraftRequest>();
            _crafts.InitForgeCraft(forge.RemoveComponent<ForgeInitCraftRequest>(), request.toolId, request.toolPrice);
        }
    }
}
