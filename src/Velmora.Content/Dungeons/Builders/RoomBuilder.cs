/*
 * Turns a dungeon plan into a scene in two separate passes. Build adds what is seen, the floor and
 * wall meshes of the districts and their lights, and then AddSolids adds colliders and navigation
 * shapes worked out from the map's cells. All of it hangs from one root at the plan's origin, so
 * child positions are in the dungeon's own space.
 */
using Platform.Drawing;
using Platform.Navigation;
using Platform.Physics;
using Velmora.Content.Dungeons.Layout;

namespace Velmora.Content.Dungeons.Builders;

/// <summary>Builds the empty rooms of a dungeon: what is seen, what is solid and what can be walked.</summary>
public static class RoomBuilder
{
    private const float SolidHeight = 4;

    /// <summary>The rooms, at the plan's origin.</summary>
    public static SceneObject Build(DungeonPlan plan)
    {
        var (map, look) = (plan.Map, plan.Look);
        var rooms = new SceneObject(plan.Id, plan.Origin) { look.Atmosphere() };
        foreach (var district in plan.Districts)
        {
            rooms.Add(new SceneObject("Floor") { new MeshRenderer(district.Floor) { CastsShadow = false } });
            rooms.Add(new SceneObject("Walls") { new MeshRenderer(district.Walls) { FadesInTheWay = true } });
        }

        foreach (var lamp in plan.Districts.SelectMany(district => district.Lamps))
            rooms.Add(
                new SceneObject("Lamp", lamp)
                {
                    new PointLight
                    {
                        Color = look.LampLight,
                        Range = 6,
                        Flicker = 0.15f,
                    },
                }
            );
        foreach (var cell in map.Cells.Where(cell => map[cell] == DungeonMap.Skylight))
            rooms.Add(
                new SceneObject("Skylight", cell.Centre + new Vector3(0, 4, -1.5f))
                {
                    new PointLight { Color = look.Skylight, Range = 12 },
                }
            );

        AddSolids(rooms, map);
        return rooms;
    }

    private static void AddSolids(SceneObject rooms, DungeonMap map)
    {
        // Cells runs row by row from the south-west, rock border included, so its first and last
        // entries are opposite corners. The walkable area thus takes in rock as well, and the
        // obstacles added below cut it out.
        var (middle, extent) = Span(map.Cells[0], map.Cells[^1]);
        rooms.Add(
            new SceneObject("Walkable", middle)
            {
                new NavigationArea { Footprint = Footprint.Rectangle(extent.X, extent.Z) },
            }
        );
        // Sinking a block by half its height brings its top level with the floor; rock is raised
        // by as much and stands on it.
        foreach (var (first, last) in map.Rectangles(ofFloor: true))
            rooms.Add(Block("Ground", Layers.Ground, first, last, rise: -SolidHeight / 2));
        // Add returns the child just added, so the obstacle goes on the rock block and not on the
        // rooms.
        foreach (var (first, last) in map.Rectangles(ofFloor: false))
            rooms
                .Add(Block("Rock", Layers.Obstacle, first, last, rise: SolidHeight / 2))
                .Add(new NavigationObstacle(Span(first, last).Size));

        foreach (
            var cell in map.Cells.Where(cell =>
                map[cell] is DungeonMap.Brazier or DungeonMap.Pillar or DungeonMap.Clutter
            )
        )
        {
            // These are half the widths of the drawn pieces: about 1.8 for clutter, 1.2 for a
            // pillar's foot.
            var radius = map[cell] == DungeonMap.Clutter ? 0.9f : 0.6f;
            var prop = rooms.Add(new SceneObject("Prop", cell.Centre) { Layer = Layers.Obstacle });
            prop.Add(CapsuleCollider.Standing(radius, SolidHeight));
            prop.Add(new NavigationObstacle(Footprint.Circle(radius)));
            prop.Add(new ContactShade(radius * 2));
        }
    }

    private static SceneObject Block(string name, int layer, Cell first, Cell last, float rise)
    {
        var (centre, size) = Span(first, last);
        var block = new SceneObject(name, centre) { Layer = layer };
        block.Add(new BoxCollider { Size = size, Center = new Vector3(0, rise, 0) });
        return block;
    }

    /// <summary>
    /// Centres lie half a cell inside the edges, so a whole cell is added to their distance. Cells
    /// (0, 0) to (2, 1) have centres 4 and 2 apart, which gives 6 by 4 on the ground.
    /// </summary>
    private static (Vector3 Centre, Vector3 Size) Span(Cell first, Cell last) =>
        ((first.Centre + last.Centre) / 2, last.Centre - first.Centre + new Vector3(Cell.Size, SolidHeight, Cell.Size));
}
