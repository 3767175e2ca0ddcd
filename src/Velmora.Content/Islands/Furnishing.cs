using Velmora.Content.Islands.Layout;
using Velmora.Content.Quests;
using Velmora.Content.Templates;
using Velmora.Content.Templates.Buildings;
using Velmora.Content.Templates.Nodes;
using Velmora.Content.Templates.Workers;
using Velmora.MainMode.Biomes.View;

namespace Velmora.Content.Islands;

/// <summary>
/// Turns each kind of spot into its feature's template. A template stands on its own origin with its front towards -z;
/// it is placed and turned here. What stands on a locked chunk is not built until the chunk opens.
/// </summary>
internal static class Furnishing
{
    /// <summary>Adds whatever stands on the spots to <paramref name="parent"/>, at a height in its space.</summary>
    public static void Furnish(this SceneObject parent, Biome biome, IEnumerable<Spot> spots, float height)
    {
        foreach (var spot in spots)
        {
            if (Build(spot, biome) is not { } thing)
                continue;

            thing.LocalPosition = spot.At.AtHeight(height);
            thing.LocalRotation = Rotations.Yaw(spot.Yaw);
            parent.Add(thing);
        }
    }

    /// <summary>What a biome holds whichever of its chunks are open, such as the targets of pointers. In world space.</summary>
    public static IEnumerable<SceneObject> Fixtures(Biome biome)
    {
        yield return new SceneObject("Atmosphere") { biome.Atmosphere() };

        if (biome.Weather is { } weather)
            yield return weather();

        yield return AudioContent.Surf();
        yield return QuestPlaces.Hints(biome);

        foreach (var target in Landmarks.Targets(biome))
            yield return target;
    }

    // csharpier-ignore
    private static SceneObject? Build(Spot spot, Biome biome) =>
        spot switch
        {
            // Gathering
            StartToolSpot => ToolsContent.StartToolPoint(),

            AdvertNodeSpot advert => AdvertSources.Node(advert.NodeId),

            NodeSpot node => NodeContent.Build(node.NodeId),

            // Buildings
            CentralPierSpot pier => CentralPiers.Build(pier.BuildingId),

            BuildingSpot building => BuildingKinds.Build(building.BuildingId),

            WorkerPierSpot jetty => WorkerPiers.Build(jetty.ValuableId),

            CartSpot => AdvertSources.Cart(biome.Id),

            // Quests and treasure
            ZoneSpot zone => QuestPlaces.Zone(zone),

            QuestTreasureSpot treasure => TreasureBuilder.Build(treasure.TreasureId),

            TreasureSpot => TreasureBuilder.Build(),

            // The sea
            RaftParkingSpot => RaftContent.ParkingPoint(),

            FishSpot shoal => FishContent.Zone(shoal),

            GateSpot gate => GateContent.Build(gate.ToBiomeId),

            ArrivalSpot => new SceneObject($"Arrival in {biome.Id}") { new BiomeEnterSpawnPoint() },

            _ => null,
        };
}
