using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings.Recycling.Components;
using Velmora.MainMode.Buildings.Recycling.Events;

namespace Velmora.MainMode.Buildings.Recycling.Service;

/// <summary>The beginning and the end of a cycle.</summary>
[InjectService(typeof(RecyclingModule))]
public sealed class RecyclingCycleService(DataWorld world)
{
    /// <summary>Starts a cycle whose price has been taken.</summary>
    public void Begin(Entity building)
    {
        building.AddComponent(new RecyclingProgress());
        building.RecyclingView.SetRecyclingAnimationPlaying(true);
        world.RiseEvent(new OnRecyclingStartedEvent(building));
    }

    /// <summary>The result counts once the view has shown it landing.</summary>
    public void Dump(Entity building)
    {
        building.AddTag<RecyclingDumpingTag>();
        building.RecyclingView.SetRecyclingAnimationPlaying(false);
        building.RecyclingView.PlayDumpingAnimation(() => Complete(building));
    }

    private void Complete(Entity building)
    {
        if (!building.IsAlive() || !building.Pickup.IsAlive())
            return;

        building.Pickup.AddNewComponent(new ChangeValuableCountRequest(building.Recipe.valuableId, 1));
        building.RemoveComponent<RecyclingDumpingTag>().RemoveComponent<RecyclingProgress>();
        world.RiseEvent(new OnRecyclingCompletedEvent(building));
    }
}
