using Velmora.MainMode.Buildings.Armory.Components;
using Velmora.MainMode.Buildings.Armory.Service;

namespace Velmora.MainMode.Buildings.Armory.Systems;

/// <summary>An armory that is free opens the craft that it has been asked for.</summary>
[EcsSystem(typeof(ArmoryModule))]
public sealed class ArmoryInitCraftSystem : IRunSystem
{
    private DataWorld _world = null!;
    private ArmoryCraftService _crafts = null!;

    public void Run()
    {
        using var asked = _world.Select<ArmoryInitCraftRequest>().With<ArmoryComponent>().Without<ArmoryCraft>();
        foreach (var armory in asked.GetEntities())
        {
            var equipmentId = armory.GetComponent<ArmoryInitCraftRequest>().equipmentId;
            _crafts.InitCraft(armory.RemoveComponent<ArmoryInitCraftRequest>(), equipmentId);
        }
    }
}
