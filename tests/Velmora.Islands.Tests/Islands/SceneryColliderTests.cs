using Platform.Physics;
using Velmora.Content;
using Velmora.Content.Ids;
using Velmora.Content.Islands;
using Velmora.Content.Islands.Layout;
using Velmora.Content.Models.Land;
using Velmora.MainMode.Biomes.Service;

namespace Velmora.Tests.Islands;

public sealed class SceneryColliderTests
{
    private const int Directions = 16;
    private const float RayGap = 0.03f;

    // Seen from above, a corner of the collider may cut a little into a round model, never stand out of it.
    private const float Inset = 0.12f;
    private const float Outset = 0.02f;

    [Theory]
    [InlineData(BiomeIds.Meadow)]
    [InlineData(BiomeIds.Frost)]
    public void TheHeroBumpsIntoSceneryWhereItsModelIsDrawn(string biomeId)
    {
        // Every chunk open, so that all of the scenery stands.
        var chunks = WorldMap.Biomes.Select(biome =>
            $"\"{biome.Id}\":{{\"chunksInProgress\":{{}},\"finished\":"
            + $"[{string.Join(',', biome.Chunks.Skip(1).Select(chunk => $"\"{chunk.Id}\""))}]}}"
        );
        using var game = HeadlessGame.Start(
            GameSetup
                .From(SaveFixtures.Load("act-4.json"))
                .WithSave(BiomeSaveService.SaveKey, $$"""{"currentBiome":"{{biomeId}}"}""")
                .WithSave("islandChunks", $"{{\"chunks\":{{{string.Join(',', chunks)}}}}}")
        );
        var faults = new List<string>();
        var props = WorldMap
            .BiomeOf(biomeId)
            .All<DecorSpot>()
            .Where(prop => prop.Plot is not null && prop.Spot.Decor.Footing is Footing.Solid or Footing.InSea)
            .ToList();
        Assert.NotEmpty(props);
        foreach (var prop in props)
        {
            var drawn = Drawn(prop);
            for (var i = 0; i < Directions; i++)
            {
                var (sin, cos) = float.SinCos(i * float.Tau / Directions);
                var direction = new Vector2(cos, sin);
                var model = drawn.Max(point => Vector2.Dot(point, direction));
                var collider = ColliderReach(prop, direction, drawn.Max(point => point.Length()) + 1);
                if (collider is not { } reach || reach > model + Outset || reach < model - Inset)
                    faults.Add(
                        $"The scenery at {prop.Position.ToPlan():0.0} is drawn to {model:0.00} along {direction:0.00}, "
                            + $"but blocks the way to {collider?.ToString("0.00") ?? "nowhere"}."
                    );
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// The model, up to the height at which it can stand in the hero's way, as points about its middle. Of a piece that
    /// rises from the sea, only what stands above the land beside it counts.
    /// </summary>
    private static Vector2[] Drawn(Placed<DecorSpot> prop)
    {
        var (middle, scale) = (prop.Position.ToPlan(), prop.Spot.Scale);
        Func<Vector3, bool> counts =
            prop.Spot.Decor.Footing is Footing.InSea
                ? point => Levels.Sea + point.Y * scale is >= Levels.Ground and <= Levels.Ground + Decor.Reach
                : point => point.Y <= Decor.Reach;
        return
        [
            .. prop
                .Spot.Decor.Mesh.Unpack()
                .Where(vertex => counts(vertex.Position))
                .Select(vertex => prop.PointAt(vertex.Position.ToPlan() * prop.Spot.Scale) - middle),
        ];
    }

    /// <summary>
    /// How far along a direction the prop's own collider reaches from its middle, found by rays sent back towards it
    /// side by side, at the height of the hero's knees.
    /// </summary>
    private static float? ColliderReach(Placed<DecorSpot> prop, Vector2 direction, float radius)
    {
        var (middle, across) = (prop.Position, new Vector3(-direction.Y, 0, direction.X));
        var outward = new Vector3(direction.X, 0, direction.Y);
        var hits = new RayHit[8];
        float? reach = null;
        for (var side = -radius; side <= radius; side += RayGap)
        {
            var origin = middle + outward * radius + across * side + Vector3.UnitY * 0.5f;
            var count = PhysicsQuery.Raycast(origin, -outward, 2 * radius, LayerMask.Of(Layers.Obstacle), hits);
            foreach (var hit in hits[..count])
            {
                if (Vector2.Distance(hit.Collider.SceneObject.Parent!.Position.ToPlan(), middle.ToPlan()) > 0.01f)
                    continue;

                var along = Vector3.Dot(hit.Point - middle, outward);
                reach = reach is { } far ? MathF.Max(far, along) : along;
            }
        }

        return reach;
    }
}
