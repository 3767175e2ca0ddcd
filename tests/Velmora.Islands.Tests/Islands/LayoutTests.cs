/*
 * Checks the layout tables of a biome by plain geometry in plan view, one theory case for each
 * biome id. Placed spots become points with a radius, Inland gives a signed distance to a plot's
 * coast, and RequireClear compares the gap between a thing and a point with the room it needs. A
 * broken rule does not throw: Require adds a line to _faults, and AssertNoFaults at the end of the
 * test turns those lines into one failure. A test that leaves out that last call would pass
 * whatever it found.
 */
using Velmora.Content.Ids;
using Velmora.Content.Islands;
using Velmora.Content.Islands.Layout;
using Velmora.Content.Models.Land;

namespace Velmora.Tests.Islands;

/// <summary>The rules that make the tables playable. Each test lists every place that breaks its rule.</summary>
public sealed class LayoutTests
{
    /// <summary>
    /// The free gap asked for between the edges of two solids, unless both are scenery.
    /// </summary>
    private const float HeroWidth = 0.85f;
    private const float DropRadius = 3;
    private const float BuildingHeight = 4;
    private const float TreeHeight = 3.8f;

    // Seen at the camera's pitch, a thing hides this much ground behind it for each unit of its height.
    private const float HiddenPerHeight = 0.84f;

    /// <summary>
    /// Only nodes listed here count as tall. A node with any other id has height 0 in HeightOf and
    /// is treated as a place of work that must stay in view.
    /// </summary>
    private static readonly string[] TreeIds =
    [
        NodeIds.Oak,
        NodeIds.AutumnOak,
        NodeIds.Cherry,
        NodeIds.Pine,
        NodeIds.Palm,
        NodeIds.SnowyPine,
    ];

    /// <summary>
    /// xUnit builds a new instance for each case, so the faults of one biome do not carry over to
    /// the next.
    /// </summary>
    private readonly List<string> _faults = [];

    public static TheoryData<string> Biomes => [.. WorldMap.Biomes.Select(biome => biome.Id)];

    [Theory, MemberData(nameof(Biomes))]
    public void ThingsStandOnTheirOwnLandWithRoomToTheShore(string biomeId)
    {
        // Spots without a plot are skipped because there is no coast to measure them from.
        foreach (var thing in WorldMap.BiomeOf(biomeId).All<Spot>().Where(thing => thing.Plot is not null))
        {
            var inland = Inland(thing.Biome, thing.Plot!, At(thing));
            // The first arm that matches wins, so the narrow band for piers must stay ahead of the
            // broader arms. Scenery in the sea has its middle off the coast but must reach at
            // least 0.5 over it: with radius 2 the band runs from -1.5 to 0.
            var (least, most) = thing.Spot switch
            {
                CentralPierSpot or WorkerPierSpot => (0.2f, 0.9f),
                BuildingSpot => (thing.Spot.Radius + 1, float.MaxValue),
                NodeSpot or TreasureSpot or CartSpot => (DropRadius, float.MaxValue),
                DecorSpot { Decor.Footing: Footing.InSea } => (-thing.Spot.Radius + 0.5f, 0),
                _ => (thing.Spot.Radius + 0.6f, float.MaxValue),
            };
            Require(inland >= least && inland <= most, $"{Name(thing)} is {inland:0.0} inland, not {least:0.0}");
        }

        AssertNoFaults();
    }

    [Theory, MemberData(nameof(Biomes))]
    public void TheHeroFitsBetweenThingsAndPathsAndYardsAreClear(string biomeId)
    {
        var biome = WorldMap.BiomeOf(biomeId);
        var solids = Solids(biome);
        // Skipping past the current index compares each pair once and keeps a thing from being
        // compared with itself.
        foreach (var (index, one) in solids.Index())
        {
            foreach (var other in solids.Skip(index + 1))
            {
                // Scenery may stand shoulder to shoulder.
                var gap = one.Spot is DecorSpot && other.Spot is DecorSpot ? -3 : HeroWidth;
                // RequireClear adds the radius of the first thing itself, so only the other's
                // radius and the gap are passed. Two solids of radius 1 need 2.85 between their
                // middles, while two pieces of scenery of radius 2 need only 2 + 2 - 3 = 1.
                RequireClear(one, At(other), other.Spot.Radius + gap, Name(other));
            }

            // The distance is taken to the nearest listed path point. MinBy throws on an empty
            // sequence of vectors, so a biome holding any of these things needs at least one path
            // point.
            if (one.Spot is NodeSpot or DecorSpot or CartSpot or TreasureSpot)
                RequireClear(
                    one,
                    biome.Paths.SelectMany(path => path).MinBy(point => Vector2.Distance(point, At(one))),
                    0.6f,
                    "a path"
                );
        }

        foreach (var site in biome.All<BuildingSpot>())
        {
            // The whole yard has to lie on land with 1 to spare, hence its radius is added to the
            // margin.
            Require(
                Inland(biome, site.Plot!, YardOf(site)) >= BuildingSpot.YardRadius + 1,
                $"the yard of {Name(site)} is on the shore"
            );
            // The building is among the solids too and is left out, since it may stand close to
            // its own yard.
            foreach (var other in solids.Where(other => other.Spot != site.Spot))
                RequireClear(other, YardOf(site), BuildingSpot.YardRadius, $"the yard of {site.Spot.BuildingId}");
        }

        AssertNoFaults();
    }

    [Theory, MemberData(nameof(Biomes))]
    public void EachChunkIsPaidForFromTheBeachOfAnEarlierOneAndJoinsIt(string biomeId)
    {
        var biome = WorldMap.BiomeOf(biomeId);
        // The first chunk has no earlier one to be paid from, so the rules start at the second.
        foreach (var (index, chunk) in biome.Chunks.Index().Skip(1))
        {
            // Taking only the chunks before this one enforces the order of the table. This
            // assertion stops the test at once, and it also rules out a null From before the lines
            // below rely on it.
            Assert.Contains(chunk.From, biome.Chunks.Take(index));
            // The pouring spot is measured twice: it must lie in a beach strip of the earlier
            // chunk and more than 2 inside the new one. Both can hold only where the two outlines
            // overlap.
            var inland = Inland(biome, chunk.From!, chunk.PouringSpot);
            Require(inland is > 0.3f and < 1.8f, $"{chunk.Id} is paid for {inland:0.0} from the shore");
            Require(Inland(biome, chunk, chunk.PouringSpot) > 2, $"{chunk.Id} barely touches {chunk.From!.Id}");
            foreach (var thing in Solids(biome).Where(thing => thing.Plot == chunk.From))
                RequireClear(thing, chunk.PouringSpot, 2, $"the pouring spot of {chunk.Id}");
        }

        AssertNoFaults();
    }

    [Theory, MemberData(nameof(Biomes))]
    public void NothingTallHidesAPlaceOfWork(string biomeId)
    {
        // Places that must stay in view are yards, pouring spots, and the small things the hero
        // goes to. Trees are left out, so one tree may stand behind another.
        var biome = WorldMap.BiomeOf(biomeId);
        (string Name, Vector2 At)[] places =
        [
            .. biome.All<BuildingSpot>().Select(site => (Name(site), YardOf(site))),
            .. biome.Chunks.Skip(1).Select(chunk => ($"the pouring spot of {chunk.Id}", chunk.PouringSpot)),
            .. biome
                .All<Spot>()
                .Where(thing =>
                    thing.Spot is TreasureSpot or StartToolSpot or CartSpot or NodeSpot && !IsTree(thing.Spot)
                )
                .Select(thing => (Name(thing), At(thing))),
        ];
        foreach (var thing in biome.All<Spot>().Where(thing => HeightOf(thing.Spot) > 2.5f))
        {
            // A tree hides at least 1.3 to either side, even when its radius is smaller.
            var halfWidth = MathF.Max(thing.Spot.Radius, IsTree(thing.Spot) ? 1.3f : 0);
            foreach (var place in places)
            {
                // Positive Y points away from the camera. A tree of height 3.8 and half width 1.3
                // hides 3.8 * 0.84 + 0.65, about 3.84, of the ground behind it. A building is also
                // checked against its own yard.
                var behind = place.At - At(thing);
                var isHidden =
                    MathF.Abs(behind.X) < halfWidth
                    && behind.Y > 0
                    && behind.Y < HeightOf(thing.Spot) * HiddenPerHeight + halfWidth / 2;
                Require(!isHidden, $"{Name(thing)} hides {place.Name}");
            }
        }

        AssertNoFaults();
    }

    [Theory, MemberData(nameof(Biomes))]
    public void BerthsAndSeaSpotsLieInOpenWater(string biomeId)
    {
        // Sea spots and berths become discs in one list, so they are held clear of land and of one
        // another by the same loop.
        var biome = WorldMap.BiomeOf(biomeId);
        (string Name, Vector2 At, float Radius)[] waters =
        [
            .. biome.Sea.Select(spot => ($"{spot}", spot.At, spot.Radius)),
            .. biome
                .All<CentralPierSpot>()
                .SelectMany(pier => CentralPierSpot.Berths.Select(berth => (Name(pier), pier.PointAt(berth), 1.8f))),
            .. biome.All<WorkerPierSpot>().Select(pier => (Name(pier), pier.PointAt(WorkerPierSpot.Berth), 1.8f)),
        ];
        foreach (var (index, water) in waters.Index())
        {
            // Inland is negative at sea, so a value below minus the radius means the whole disc is
            // off the plot, not just its middle.
            foreach (var plot in biome.Plots)
                Require(Inland(biome, plot, water.At) < -water.Radius, $"{water.Name} touches {plot.Id}");
            foreach (var other in waters.Skip(index + 1))
                Require(
                    Vector2.Distance(water.At, other.At) > water.Radius + other.Radius,
                    $"{water.Name} touches {other.Name}"
                );
        }

        AssertNoFaults();
    }

    /// <summary>
    /// The things on land that take up room. Zones, spawn points, start tools and flat or soft
    /// scenery are left out, so other things may overlap them.
    /// </summary>
    private static Placed<Spot>[] Solids(Biome biome) =>
        [
            .. biome
                .All<Spot>()
                .Where(thing =>
                    thing
                        is {
                            Plot: not null,
                            Spot: not (
                                ZoneSpot
                                or SpawnSpot
                                or StartToolSpot
                                or DecorSpot { Decor.Footing: Footing.Flat or Footing.Soft }
                            )
                        }
                ),
        ];

    private static Vector2 At(Placed<Spot> thing) => thing.Position.ToPlan();

    /// <summary>
    /// The yard is an offset from the middle of the plot, not from the building.
    /// </summary>
    private static Vector2 YardOf(Placed<BuildingSpot> site) => site.Plot!.Centre + site.Spot.Yard;

    private static string Name<T>(Placed<T> thing)
        where T : Spot => $"{thing.Plot?.Id} {thing.Spot.GetType().Name} ({thing.Spot.X}, {thing.Spot.Z})";

    private static bool IsTree(Spot spot) => spot is NodeSpot node && TreeIds.Contains(node.NodeId);

    /// <summary>
    /// Scenery in the sea is measured from sea level, so the step up to the land is taken off: a
    /// piece 4 high beside land that is 1 above the sea counts as 3.
    /// </summary>
    private static float HeightOf(Spot spot) =>
        spot switch
        {
            CentralPierSpot => 0,
            BuildingSpot => BuildingHeight,
            DecorSpot piece => piece.Decor.Mesh.Bounds.Max.Y * piece.Scale
                - (piece.Decor.Footing == Footing.InSea ? Levels.Ground - Levels.Sea : 0),
            _ => IsTree(spot) ? TreeHeight : 0,
        };

    /// <summary>How far a point of the world lies from a plot's coast; negative at sea.</summary>
    private static float Inland(Biome biome, Plot plot, Vector2 point)
    {
        // The outline is relative to the plot's middle, so the point is moved into the same frame
        // before any distance is taken.
        var (coast, local) = (biome.ModelOf(plot).Outline, point - plot.Centre);
        // Respacing the coast adds points along long edges; otherwise the distance would be taken
        // to far corners only.
        var distance = coast.Spaced(0.1f).Points.Min(edge => Vector2.Distance(edge, local));
        return coast.Contains(local) ? distance : -distance;
    }

    /// <summary>
    /// Things may touch exactly. With radius 1, room 2 and a distance of 2.5 the lack is 0.5 and is
    /// reported; at a distance of 3 it is 0 and passes.
    /// </summary>
    private void RequireClear(Placed<Spot> thing, Vector2 point, float room, string what)
    {
        var lack = thing.Spot.Radius + room - Vector2.Distance(At(thing), point);
        Require(lack <= 0, $"{Name(thing)} is {lack:0.00} too near {what}");
    }

    private void AssertNoFaults() => Assert.True(_faults.Count == 0, string.Join(Environment.NewLine, _faults));

    private void Require(bool holds, string fault)
    {
        if (!holds)
            _faults.Add(fault);
    }
}
