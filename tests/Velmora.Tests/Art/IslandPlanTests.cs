/*
 * Checks that neighbouring chunks of an IslandPlan join without holes and that a locked chunk's
 * ghost stays outside an open neighbour's waterline. Each test repeats its layout over a run of
 * seeds, with a new plan for each. Lawns, waterlines and ghost meshes are local to their site, so
 * a centre is subtracted or added before points are compared.
 */
using Velmora.Content.Models.Land;

namespace Velmora.Tests.Art;

public sealed class IslandPlanTests
{
    private const int Seeds = 12;

    [Theory]
    [InlineData(12, 14, 0)] // four chunks meet in a point
    [InlineData(13, 16, 0)]
    [InlineData(14, 18, 0)]
    [InlineData(14, 16, 7)] // three do
    public void TurfCoversAllTheLandBetweenNeighbours(float spacing, float size, float stagger)
    {
        Vector2[] centres = [new(0, 0), new(spacing, 0), new(stagger, spacing), new(stagger + spacing, spacing)];
        for (var seed = 0; seed < Seeds; seed++)
        {
            var sites = centres.Select((centre, i) => new ChunkSite(centre, new Vector2(size), seed * 4 + i)).ToArray();
            var plan = new IslandPlan(LandLook.Meadow, sites);

            // Shares from 0 to 1 along two edges fill the parallelogram whose corners are the four
            // centres, so the outer coast is not tested.
            var inland = Grid(steps: 40).Select(share => centres[1] * share.X + centres[2] * share.Y);

            Assert.DoesNotContain(inland, point => !sites.Any(site => plan[site].Lawn.Contains(point - site.Centre)));
        }
    }

    [Fact]
    public void GhostKeepsClearOfItsOpenNeighbour()
    {
        for (var seed = 0; seed < Seeds; seed++)
        {
            var open = new ChunkSite(Vector2.Zero, new Vector2(16), seed);
            var locked = new ChunkSite(new Vector2(12, 5), new Vector2(15), seed + Seeds);
            var plan = new IslandPlan(LandLook.Meadow, open, locked);

            var ghost = plan[locked].BuildGhost().Get<Platform.Drawing.MeshRenderer>().Mesh.Unpack();

            Assert.DoesNotContain(
                ghost,
                vertex => plan[open].Waterline.Contains(locked.Centre + vertex.Position.ToPlan())
            );
        }
    }

    /// <summary>
    /// Dividing by steps - 1 puts points on both edges: 40 steps give shares 0/39 to 39/39. It
    /// takes at least two steps.
    /// </summary>
    private static IEnumerable<Vector2> Grid(int steps) =>
        Enumerable.Range(0, steps * steps).Select(i => new Vector2(i % steps, i / steps) / (steps - 1));
}
