/*
 * Checks that the floor of each dungeon plan is one connected area and that its arrival, boss,
 * boss chest and exit each occur once.
 */
using Velmora.Content.Dungeons;
using Velmora.Content.Dungeons.Layout;

namespace Velmora.Tests.Art;

public sealed class DungeonPlanTests
{
    [Theory]
    [InlineData("crypt")]
    [InlineData("cavern")]
    public void EverySpotCanBeWalkedToFromASafeArrival(string id)
    {
        var map = new[] { DungeonPlans.Crypt, DungeonPlans.Cavern }.Single(plan => plan.Id == id).Map;
        var arrival = Assert.Single(map.Spots, spot => spot.Kind == DungeonSpotKind.Arrival).At;
        List<Cell> reached = [map.Cells.Single(cell => cell.Centre == arrival)];
        // The list is queue and visited set in one and grows during the loop. Except keeps a cell
        // from entering twice, and ToList ends the query before the list changes.
        for (var i = 0; i < reached.Count; i++)
        {
            Cell[] neighbours =
            [
                reached[i].Offset(1, 0),
                reached[i].Offset(-1, 0),
                reached[i].Offset(0, 1),
                reached[i].Offset(0, -1),
            ];
            reached.AddRange(neighbours.Where(map.IsFloor).Except(reached).ToList());
        }

        Assert.Equal(map.Cells.Count(map.IsFloor), reached.Count);
        Assert.All(
            [DungeonSpotKind.Boss, DungeonSpotKind.BossChest, DungeonSpotKind.Exit],
            kind => Assert.Single(map.Spots, spot => spot.Kind == kind)
        );
        // Compares enum values, so reordering DungeonSpotKind changes which spots are held to the
        // distance.
        Assert.All(
            map.Spots.Where(spot => spot.Kind >= DungeonSpotKind.Boss),
            enemy => Assert.True(Vector3.Distance(enemy.At, arrival) > 14)
        );
    }
}
