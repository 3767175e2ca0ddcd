using Velmora.Game.Common.Save;
using Velmora.MainMode.Buildings.Recycling.Components;
using Velmora.MainMode.Buildings.Recycling.Data;

namespace Velmora.MainMode.Buildings.Recycling.Service;

[InjectService(typeof(RecyclingModule))]
public sealed class RecyclingBuildingSaveService(DataWorld world, SaveAPI saves)
{
    private RecyclingBuildingsSaveData Record => world.OneData<RecyclingBuildingsSaveData>();

    public void Init()
    {
        var saved = saves.Load<RecyclingBuildingsSaveData>(RecyclingAPI.SaveKey);
        world.ReplaceOneData(new RecyclingBuildingsSaveData { buildings = saved.buildings ?? [] });
    }

    /// <summary>Empty and idle for a building that has never been saved.</summary>
    public RecyclingBuildingSaveData Load(string buildingId) => Record.buildings.GetValueOrDefault(buildingId);

    public void Save(Entity buildingEntity)
    {
        Record.buildings[buildingEntity.BuildingId] = new RecyclingBuildingSaveData
        {
            isInProgress = buildingEntity.HasComponent<RecyclingProgress>(),
            receptionValuablesCount = buildingEntity.ReceptionCount,
            pickupValuablesCount = buildingEntity.PickupCount,
        };
        saves.Save(RecyclingAPI.SaveKey, Record);
    }
}
