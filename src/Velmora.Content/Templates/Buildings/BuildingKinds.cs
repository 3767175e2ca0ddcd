using static Velmora.Content.Ids.BuildingIds;

namespace Velmora.Content.Templates.Buildings;

/// <summary>What each building is once it stands.</summary>
internal static class BuildingKinds
{
    // Off the main paths: a mill or furnace of each biome and its farthest camp. The spot stands to the left, clear of
    // the piles before the building and of its button on the right.
    private static readonly HashSet<string> AdvertSpots = [Windmill, Farm, Smelter, CrystalMine];

    public static SceneObject Build(string id)
    {
        var kit = Kit(id);
        if (AdvertSpots.Contains(id))
        {
            var spot = AdvertSources.BuildingSpot(id, kit.Root.Get<EntityProvider>());
            spot.LocalPosition = new(-(kit.Look.Footprint.X / 2 + 1.6f), 0, 0.4f);
            spot.LocalRotation = Rotations.Yaw(20);
            kit.Finished.Add(spot);
        }

        return kit.Root;
    }

    // csharpier-ignore
    private static BuildingKit Kit(string id) =>
        id switch
        {
            Market or FrostMarket => Markets.Build(id),

            Forge or FrostForge => CraftStations.Forge(id),
            Armory => CraftStations.Armory(id),

            Sawmill or Kiln or Windmill or Smelter => Recyclers.Build(id),

            CryptEntrance or CavernEntrance => DungeonEntrances.Build(id),

            HeroHouse or FrostLodge => HeroHouses.Build(id),

            LumberCamp or Quarry or Farm or IronMine or CrystalMine => Camps.Build(id),

            _ => new BuildingKit(id),
        };
}
