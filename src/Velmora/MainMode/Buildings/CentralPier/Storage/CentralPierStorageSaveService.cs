/*
 * Keeps the stock of the piers in one world record, keyed by building id, and writes that record
 * whole under one save key. Init must come first, since LoadStock and SaveStorage both read the
 * record that it places.
 */
using Velmora.Game.Common.Save;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings.Components;

namespace Velmora.MainMode.Buildings.CentralPier.Storage;

[InjectService(typeof(CentralPierModule))]
public sealed class CentralPierStorageSaveService(DataWorld world, SaveAPI saves)
{
    public const string SaveKey = "CentralPierStorage";

    private CentralPierStorageSaveData Record => world.OneData<CentralPierStorageSaveData>();

    public void Init()
    {
        // The result can be ignored: a missing save loads as the default, whose null map becomes
        // an empty one below.
        saves.TryLoadInRange(SaveKey, InRange, out CentralPierStorageSaveData saved);
        world.ReplaceOneData(new CentralPierStorageSaveData { valuables = saved.valuables ?? [] });
    }

    public Dictionary<string, int> LoadStock(Entity storage) =>
        Record.valuables.GetValueOrDefault(PierOf(storage)) ?? [];

    public void SaveStorage(Entity storage)
    {
        // Needed for a pier that had no saved stock, because the empty map from LoadStock was not
        // yet in the record.
        Record.valuables[PierOf(storage)] = storage.GetComponent<ValuablesCollector>().valuables;
        saves.Save(SaveKey, Record);
    }

    private static CentralPierStorageSaveData InRange(CentralPierStorageSaveData saved, SaveRange range)
    {
        foreach (var (pier, stock) in saved.valuables ?? [])
            range.Counts($"valuables.{pier}", stock);
        return saved;
    }

    private static string PierOf(Entity storage) =>
        storage.GetComponent<BuildingPart>().buildingEntityProvider.entity.BuildingId;
}
