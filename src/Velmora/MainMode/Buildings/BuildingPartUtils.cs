using Velmora.MainMode.Buildings.Components;

namespace Velmora.MainMode.Buildings;

public static class BuildingPartUtils
{
    /// <summary>The building of a part, if that part is an area of the kind asked for.</summary>
    public static bool TryGetBuildingEntity<TAreaTag>(Entity partEntity, out Entity buildingEntity)
        where TAreaTag : struct
    {
        bool isArea = partEntity.With<BuildingPart>().With<TAreaTag>();
        buildingEntity = isArea ? partEntity.GetComponent<BuildingPart>().buildingEntityProvider.entity : default;
        return isArea;
    }
}
