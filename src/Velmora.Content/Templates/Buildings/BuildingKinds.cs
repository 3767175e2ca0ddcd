using static Velmora.Content.Ids.BuildingIds;

namespace Velmora.Content.Templates.Buildings;

/// <summary>What each building is once it stands.</summary>
internal static class BuildingKinds
{
    // csharpier-ignore
    public static SceneObject Build(string id) =>
        (id switch
        {
            Market or FrostMarket => Markets.Build(id),

            Forge or FrostForge => CraftStations.Forge(id),
            Armory => CraftStations.Armory(id),

            Sawmill or Kiln or Windmill or Smelter => Recyclers.Build(id),

            CryptEntrance or CavernEntrance => DungeonEntrances.Build(id),

            HeroHouse or FrostLodge => HeroHouses.Build(id),

            LumberCamp or Quarry or Farm or IronMine or CrystalMine => Camps.Build(id),

            _ => new BuildingKit(id),
        }).Root;
}
