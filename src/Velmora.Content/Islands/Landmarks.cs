/*
 * Lists the places that map pointers lead to and turns them into scene objects. The table is
 * filled once, when the class is first used, by helpers that look up each position in the biome's
 * own layout, so moving an isle, shoal or gate there moves its pointer too. Targets then picks one
 * biome's rows and builds new objects from them on each enumeration.
 */
using Velmora.Content.Ids;
using Velmora.Content.Islands.Layout;
using Velmora.Content.Models;
using Velmora.Content.Models.Items;
using Velmora.MainMode.MapPointers.Components;

namespace Velmora.Content.Islands;

/// <summary>What the map pointers lead to.</summary>
internal static class Landmarks
{
    /// <summary>
    /// Homes and isles use this in place of the default of 15, which shoals and gates keep.
    /// </summary>
    private const float LandSightRange = 21;

    /// <summary>
    /// A lookup that fails in a helper throws while this initialises, and so makes the whole class
    /// unusable, not just one row.
    /// </summary>
    public static IReadOnlyList<Landmark> All { get; } =
    [
        Home(Meadow.Biome),
        Isle(Meadow.Biome, IsleIds.Timber, ValuableIds.Wood, quest: 27),
        Fish(Meadow.Biome, ValuableIds.Sardine, quest: 31),
        Isle(Meadow.Biome, IsleIds.Quarry, ValuableIds.Stone, quest: 36),
        Isle(Meadow.Biome, IsleIds.Harvest, ValuableIds.Wheat, quest: 41),
        Gate(Meadow.Biome, quest: 57),
        Home(Frost.Biome),
        Fish(Frost.Biome, ValuableIds.Cod, quest: 66),
        Isle(Frost.Biome, IsleIds.Iron, ValuableIds.Iron, quest: 67),
        Isle(Frost.Biome, IsleIds.Crystal, ValuableIds.Crystal, quest: 72),
        Gate(Frost.Biome, quest: null),
    ];

    /// <summary>The targets of a biome's pointers. In world space.</summary>
    public static IEnumerable<SceneObject> Targets(Biome biome) =>
        All.Where(landmark => landmark.Biome == biome).Select(Target);

    /// <summary>
    /// The marker serves as the target's transform, so the pointer leads to where it stands.
    /// </summary>
    private static SceneObject Target(Landmark landmark)
    {
        var place = new SceneObject($"Landmark {landmark.Id}", landmark.At.AtHeight(0));
        var target = new MapPointerTarget
        {
            id = landmark.Id,
            distanceToHide = landmark.SightRange,
            transform = place,
        };
        place.Add(new EntityPrototypeComponent { prototype = [target] });
        return place;
    }

    /// <summary>
    /// The first chunk is the one open from the start.
    /// </summary>
    private static Landmark Home(Biome biome) =>
        new($"{biome.Id}Home", biome, biome.Chunks[0].Centre, Icons.Home, Quest: null) { SightRange = LandSightRange };

    /// <summary>
    /// The id must match exactly one isle of this biome; none or two would throw.
    /// </summary>
    private static Landmark Isle(Biome biome, string isleId, string valuableId, int quest) =>
        new(
            isleId,
            biome,
            biome.Isles.Single(isle => isle.Id == isleId).Centre,
            ValuableLooks.Of(valuableId).Icon,
            quest
        )
        {
            SightRange = LandSightRange,
        };

    /// <summary>
    /// With several shoals of one fish, the first in the Sea list gets the pointer.
    /// </summary>
    private static Landmark Fish(Biome biome, string fishId, int quest) =>
        new(
            fishId,
            biome,
            biome.Sea.OfType<FishSpot>().First(zone => zone.FishId == fishId).At,
            ValuableLooks.Of(fishId).Icon,
            quest
        );

    /// <summary>
    /// Needs exactly one gate in the biome's Sea list.
    /// </summary>
    private static Landmark Gate(Biome biome, int? quest) =>
        new($"{biome.Id}Gate", biome, biome.Sea.OfType<GateSpot>().Single().At, Icons.Sailing, quest);
}
