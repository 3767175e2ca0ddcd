using Velmora.Game.Common.Components;
using Velmora.Game.ValuablesFeature.Data;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.TransfusionFeature.Data;

namespace Velmora.MainMode.Buildings.Crafting;

/// <summary>A new station takes up its saved craft once, and then says that it is ready.</summary>
public abstract class BaseCraftStationInitSystem<TStation> : IRunSystem
    where TStation : struct, ICraftStation
{
    protected DataWorld _world = null!;
    protected ValuablesSettings _valuables = null!;

    public void Run()
    {
        using var stations = _world.Select<TStation>().With<BuildingComponent>().Without<InitializedTag>();
        foreach (var station in stations.GetEntities())
        {
            station.AddTag<InitializedTag>();
            Restore(station);
            OnInitialized(station);
        }
    }

    /// <summary>Opens the saved craft at once: as a request, it could be replaced by another and its payments lost.</summary>
    protected abstract void Restore(Entity station);

    protected abstract void OnInitialized(Entity station);

    /// <summary>
    /// What is left to pay of a saved craft of <paramref name="price"/>: the saved count of the price's valuable or,
    /// for a craft opened at an older price, of the one that the save names; the whole price if the save says nothing.
    /// A craft is paid in one valuable, so a save that names more keeps only that one.
    /// </summary>
    protected PriceInfo RemainOf(TransfusionProgressSaveInfo? saved, PriceInfo price, string tag, string craftId)
    {
        if (Payments.SavedRemains(saved, _valuables) is not { } remains)
            return price;

        var remain = remains.TryGetValue(price.valuableId, out var count)
            ? new PriceInfo(price.valuableId, count)
            : new PriceInfo(remains.First().Key, remains.First().Value);
        if (remains.Count > 1)
            Log.Warning(
                $"[{tag}] The saved craft of '{craftId}' is paid in several valuables; only '{remain.valuableId}' is kept."
            );
        return remain;
    }
}
