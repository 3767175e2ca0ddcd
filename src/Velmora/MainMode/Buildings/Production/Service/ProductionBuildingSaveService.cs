/*
 * Keeps the stock of production buildings in one world record, by building id. Init has to run
 * first, because loading and saving a building both go through that record.
 */
using Velmora.Game.Common.Save;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings.Production.Components;
using Velmora.MainMode.Buildings.Production.Data;
using Velmora.MainMode.Buildings.Production.Utils;

namespace Velmora.MainMode.Buildings.Production.Service;

[InjectService(typeof(ProductionBuildingModule))]
public sealed class ProductionBuildingSaveService(DataWorld world, SaveAPI saves)
{
    public const string SaveKey = "ProductionBuildingsStorage";

    private ProductionBuildingsSaveData Record => world.OneData<ProductionBuildingsSaveData>();

    public void Init()
    {
        saves.TryLoadInRange(
            SaveKey,
            (ProductionBuildingsSaveData saved, SaveRange range) =>
                saved with
                {
                    buildings = range.Counts("buildings", saved.buildings),
                },
            out var saved
        );
        // Without saved stock an empty dictionary goes in, so later lookups and writes have one to
        // work on.
        world.ReplaceOneData(new ProductionBuildingsSaveData { buildings = saved.buildings ?? [] });
    }

    /// <summary>
    /// A building with no entry starts with 0. The producer's valuableId is the key, so it must be
    /// set beforehand.
    /// </summary>
    public void LoadBuilding(Entity building) =>
        building.GetComponent<ValuablesCollector>().valuables[building.GetComponent<ValuableProducer>().valuableId] =
            Record.buildings.GetValueOrDefault(building.BuildingId);

    public void SaveBuilding(Entity building)
    {
        // Record returns a copy of the struct, but the copy shares its dictionary, so this write
        // reaches the world's record.
        Record.buildings[building.BuildingId] = StorageUIHelper.StockOf(building);
        saves.Save(SaveKey, Record);
    }
}
