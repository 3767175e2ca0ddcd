using Velmora.Content.Ids;
using Velmora.MainMode.Buildings.Recycling.Settings;

namespace Velmora.Content.Templates.Buildings;

internal static class Recyclers
{
    private static readonly string[] Ids =
    [
        BuildingIds.Sawmill,
        BuildingIds.Kiln,
        BuildingIds.Windmill,
        BuildingIds.Smelter,
    ];

    public static RecyclingBuildingsSettings Settings() => new() { roster = new(Ids.Select(Presentation)) };

    private static RecyclingBuildingSettings Presentation(string id) =>
        new() { Id = id, CapacityUpgradeSettings = BuildingCatalogue.CapacityUpgradeOf(id) };
}
