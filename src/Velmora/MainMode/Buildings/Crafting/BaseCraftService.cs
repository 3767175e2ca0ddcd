using Velmora.MainMode.TransfusionFeature;

namespace Velmora.MainMode.Buildings.Crafting;

/// <summary>A building takes on one craft at a time, and completes it when the hero has poured its price in.</summary>
/// <typeparam name="TCraft">The component that the building holds while a craft is open.</typeparam>
public abstract class BaseCraftService<TCraft>
    where TCraft : struct
{
    public void StartCraftTransfusion(Entity playerEntity, Entity station)
    {
        if (station.With<TCraft>())
            Payments.Start(playerEntity, station);
    }

    public void StopCraftTransfusion(Entity playerEntity, Entity station)
    {
        if (station.With<TCraft>())
            Payments.Stop(playerEntity, station);
    }

    /// <param name="requiredValuables">Becomes the goal. With nothing left in it, the craft completes at once.</param>
    protected void Open(Entity station, CraftStationView view, TCraft craft, Dictionary<string, int> requiredValuables)
    {
        station
            .World.GetAPI<TransfusionAPI, TransfusionModule>()
            .InitTransfusionTarget(station.AddComponent(craft))
            .FromPoint(view.TransfusionTargetPoint)
            .OnAcceptValuable((valuableId, _) => OnProgress(station, valuableId))
            .WithGoal(requiredValuables)
            .OnFull(() => OnCompleted(station.RemoveComponent<TCraft>(), craft));
        OnOpened(station);
        Payments.CompleteIfPaid(station);
    }

    protected abstract void OnOpened(Entity station);

    /// <summary>The goal has been lowered already.</summary>
    protected abstract void OnProgress(Entity station, string valuableId);

    /// <summary>The building has lost its craft component, but not yet its goal.</summary>
    protected abstract void OnCompleted(Entity station, TCraft craft);
}
