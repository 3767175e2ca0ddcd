using Velmora.Game.Common.Save;
using Velmora.Game.ValuablesFeature.Data;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.TransfusionFeature.Components;
using Velmora.MainMode.TransfusionFeature.Data;

namespace Velmora.MainMode.Buildings.Crafting;

/// <summary>Keeps the open crafts of a kind of station in a one-data record, saved under <paramref name="key"/>.</summary>
public abstract class BaseCraftSaveService<TStation, TCraft, TRecord>(DataWorld world, SaveAPI saves, string key)
    where TStation : struct, ICraftStation
    where TCraft : struct
    where TRecord : struct
{
    protected DataWorld World => world;

    public void Init()
    {
        saves.TryLoadInRange(key, InRange, out TRecord saved);
        world.ReplaceOneData(Fresh(saved));
    }

    /// <summary>Holds what is left to pay of each saved craft from nothing up to its price.</summary>
    protected abstract TRecord InRange(TRecord saved, SaveRange range);

    /// <summary>The record to keep of what was loaded; a missing save loads as the default.</summary>
    protected virtual TRecord Fresh(TRecord saved) => saved;

    /// <summary>Saves the station's open craft, or that it has none.</summary>
    protected void Save(Entity station)
    {
        if (!station.With<BuildingComponent>().With<TStation>())
            return;

        ref var record = ref world.OneData<TRecord>();
        if (station.With<TCraft>().With<TransfusionGoal>())
            Keep(ref record, station, station.GetComponent<TCraft>(), Payments.ProgressOf(station));
        else
            Forget(ref record, station);
        saves.Save(key, record);
    }

    protected abstract void Keep(
        ref TRecord record,
        Entity station,
        TCraft craft,
        TransfusionProgressSaveInfo progress
    );

    protected abstract void Forget(ref TRecord record, Entity station);

    protected static Dictionary<string, int> Bill(PriceInfo price) =>
        new() { [price.valuableId] = price.valuableCount };
}
