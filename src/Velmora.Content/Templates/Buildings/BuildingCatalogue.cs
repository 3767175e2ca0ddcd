/*
 * Keeps one table from building id to look, and derives from it the icon and name term that
 * settings and upgrade rows show. The BuildingKit constructor reads a look here for each building
 * it starts, while Settings walks the same table to make the roster, so a building needs its entry
 * before either can know it.
 */
using Velmora.Content.Ids;
using Velmora.Content.Models.Buildings;
using Velmora.MainMode.Buildings.Settings;
using Velmora.MainMode.UpgradeablesFeature.Settings;

namespace Velmora.Content.Templates.Buildings;

/// <summary>The look and the name of every building.</summary>
internal static class BuildingCatalogue
{
    /// <summary>
    /// The order of the entries is the order of the roster that Settings makes. An id written twice
    /// would not fail: the later look would replace the earlier one.
    /// </summary>
    private static readonly OrderedDictionary<string, BuildingLook> Looks = new()
    {
        [BuildingIds.Market] = BuildingLooks.Market,
        [BuildingIds.Forge] = BuildingLooks.Forge,
        [BuildingIds.Kiln] = BuildingLooks.Kiln,
        [BuildingIds.Sawmill] = BuildingLooks.Sawmill,
        [BuildingIds.HeroHouse] = BuildingLooks.HeroHouse,
        [BuildingIds.Windmill] = BuildingLooks.Windmill,
        [BuildingIds.CentralPier] = BuildingLooks.CentralPier,
        [BuildingIds.Armory] = BuildingLooks.Armory,
        [BuildingIds.CryptEntrance] = BuildingLooks.CryptEntrance,
        [BuildingIds.LumberCamp] = BuildingLooks.LumberCamp,
        [BuildingIds.Quarry] = BuildingLooks.Quarry,
        [BuildingIds.Farm] = BuildingLooks.Farm,
        [BuildingIds.FrostPier] = BuildingLooks.FrostPier,
        [BuildingIds.FrostMarket] = BuildingLooks.FrostMarket,
        [BuildingIds.FrostLodge] = BuildingLooks.FrostLodge,
        [BuildingIds.Smelter] = BuildingLooks.Smelter,
        [BuildingIds.FrostForge] = BuildingLooks.FrostForge,
        [BuildingIds.CavernEntrance] = BuildingLooks.CavernEntrance,
        [BuildingIds.IronMine] = BuildingLooks.IronMine,
        [BuildingIds.CrystalMine] = BuildingLooks.CrystalMine,
    };

    /// <summary>
    /// Throws KeyNotFoundException for an id without an entry, so a forgotten building fails as
    /// soon as its kit is made.
    /// </summary>
    public static BuildingLook LookOf(string buildingId) => Looks[buildingId];

    /// <summary>
    /// Only formats the id and does not check it against the table: "well" gives "Buildings/well".
    /// </summary>
    public static string NameTermOf(string buildingId) => $"Buildings/{buildingId}";

    /// <summary>The upgrade row of a building's store.</summary>
    public static UpgradeSettings CapacityUpgradeOf(string buildingId) =>
        new()
        {
            icon = LookOf(buildingId).Icon,
            nameTerm = NameTermOf(buildingId),
            descriptionTerm = "Buildings/capacity",
        };

    public static BuildingsSettings Settings() => new() { roster = new(Looks.Keys.Select(Presentation)) };

    private static BuildingSettings Presentation(string id) =>
        new()
        {
            Id = id,
            Icon = LookOf(id).Icon,
            Name = NameTermOf(id),
        };
}
