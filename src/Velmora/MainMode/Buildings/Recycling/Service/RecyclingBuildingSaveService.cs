/*
 * Keeps the saved state of recycling buildings in one world record and stores that record as a
 * whole. Init must come before Load and Save, which both use its dictionary. Save refreshes the
 * entry of one building and then writes all entries under one key.
 */
using Velmora.Game.Common.Save;
using Velmora.MainMode.Buildings.Recycling.Components;
using Velmora.MainMode.Buildings.Recycling.Data;

namespace Velmora.MainMode.Buildings.Recycling.Service;

[InjectService(typeof(RecyclingModule))]
public sealed class RecyclingBuildingSaveService(DataWorld world, SaveAPI saves)
{
    /// <summary>
    /// The record is a struct, but its dictionary is shared, so entries written through this
    /// property reach the world's data.
    /// </summary>
    private RecyclingBuildingsSaveData Record => world.OneData<RecyclingBuildingsSaveData>();

    public void Init()
    {
        saves.TryLoadInRange(RecyclingAPI.SaveKey, InRange, out RecyclingBuildingsSaveData saved);
        // A missing dictionary becomes an empty one, so Load and Save need no null check.
        world.ReplaceOneData(new RecyclingBuildingsSaveData { buildings = saved.buildings ?? [] });
    }

    private static RecyclingBuildingsSaveData InRange(RecyclingBuildingsSaveData saved, SaveRange range)
    {
        // The loop runs over a copy, because it replaces entries in the same dictionary.
        foreach (var (id, building) in saved.buildings?.ToArray() ?? [])
        {
            // Only the two counts pass through the range; the running flag is carried over
            // unchanged.
            saved.buildings![id] = building with
            {
                receptionValuablesCount = range.Count(
                    $"buildings.{id}.receptionValuablesCount",
                    building.receptionValuablesCount
                ),
                pickupValuablesCount = range.Count(
                    $"buildings.{id}.pickupValuablesCount",
                    building.pickupValuablesCount
                ),
            };
        }

        return saved;
    }

    /// <summary>Empty and idle for a building that has never been saved.</summary>
    public RecyclingBuildingSaveData Load(string buildingId) => Record.buildings.GetValueOrDefault(buildingId);

    public void Save(Entity buildingEntity)
    {
        // The flag is also true while dumping, as the progress component stays until the result is
        // added. The seconds are not saved. With a price of 3 and a reception of 5, the record
        // during the cycle is 2 and true, so the price paid is remembered.
        Record.buildings[buildingEntity.BuildingId] = new RecyclingBuildingSaveData
        {
            isInProgress = buildingEntity.HasComponent<RecyclingProgress>(),
            receptionValuablesCount = buildingEntity.ReceptionCount,
            pickupValuablesCount = buildingEntity.PickupCount,
        };
        saves.Save(RecyclingAPI.SaveKey, Record);
    }
}
