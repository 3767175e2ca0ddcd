/*
 * Builds rocks, ice and a buoy that stand in water. Their feet are placed at Awash, below the
 * water line, so no open underside or gap shows at the surface; Bluff instead leaves its base to
 * Landforms.Terrace. Peak and Iceberg are clusters of Horn, the private mountain builder, and
 * Skerry is a cluster of boulders. Where two lofts meet, their common ring is computed from stored
 * random values, because drawing them afresh would pull the edges apart.
 */
using Platform.Drawing;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Land;
using Velmora.Content.Models.Nature;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Scenery;

/// <summary>What rises from the sea or floats on it. The origin of each is on the water line.</summary>
public static class Outcrops
{
    private const float BluffHeight = 3.1f;

    private const float Awash = -0.25f;

    /// <summary>A headland 6 across that stands above the island, with whatever grows on it.</summary>
    public static void Bluff(Shape shape, LandLook look, Paint rock, params ReadOnlySpan<Mesh> growth)
    {
        // The seed depends on the number of plants, so adding one to a bluff also changes the
        // ground it stands on.
        shape.Add(Landforms.Terrace(look, new Vector2(6), BluffHeight, rock, seed: 3 + growth.Length));
        for (var i = 0; i < growth.Length; i++)
        {
            // Plants are spread evenly on a circle of 1.5 at the terrace's top: three of them
            // stand at 70, 190 and 310 degrees. With no growth the loop does not run and the bluff
            // is bare.
            var at = Polar(70 + i * 360f / growth.Length, 1.5f, BluffHeight);
            shape.Add(growth[i], at, yaw: shape.Vary(-60, 60), scale: shape.Vary(0.7f, 0.95f));
        }
    }

    /// <summary>A mountain 7 across, with two lesser tops beside it.</summary>
    public static void Peak(Shape shape, Paint rock, Paint top)
    {
        Horn(shape, V(0, Awash, 0.5f), radius: 3.1f, height: 7, rock, top);
        Horn(shape, V(-2, Awash, -0.7f), radius: 1.9f, height: 4.4f, rock, top);
        Horn(shape, V(2, Awash, -0.9f), radius: 1.7f, height: 3.6f, rock, top);
    }

    /// <summary>A wall of ice columns, 7 across, that steps up towards the back.</summary>
    public static void Icefall(Shape shape)
    {
        for (var i = 0; i < 16; i++)
        {
            // Turning 137.5 degrees each time while the distance grows with the square root of i
            // spreads the columns evenly, without visible rows. The last one stands about 2.8 from
            // the middle.
            var at = Polar(i * 137.5f, 0.72f * MathF.Sqrt(i), Awash);
            // Height follows z, which makes the steps: about 2.4 at the front edge and 5.4 at the
            // back, before the 0.6 of variation.
            var height = 3.9f + at.Z * 0.55f + shape.Vary(-0.6f, 0.6f);
            using var column = shape.At(at, yaw: shape.Vary(0, 60), roll: shape.Vary(-4, 4));
            shape.Lathe(
                default,
                [(1, 0), (0.85f, height)],
                new Paint(0x3D9BE8, 0xBDF0FF, gloss: 0.7f),
                sides: 5,
                open: true
            );
            // Starts with the radius, height and side count with which the column ends, so the
            // snow closes its open top without a seam.
            shape.Lathe(default, [(0.85f, height), (0.6f, height + 0.25f)], Snow, sides: 5);
        }
    }

    public static void Skerry(Shape shape, Paint rock, Paint? crown = null)
    {
        Rocks.Boulder(shape, V(-0.1f, Awash, 0.1f), 1, rock, crown);
        Rocks.Boulder(shape, V(0.85f, Awash, -0.3f), 0.6f, rock, crown);
        Rocks.Boulder(shape, V(-0.8f, Awash, -0.55f), 0.45f, rock);
    }

    public static void Floe(Shape shape)
    {
        var edge = Enumerable
            .Range(0, 7)
            .Select(i => Polar(i * 360f / 7 + shape.Vary(-14, 14), shape.Vary(1, 1.5f)))
            .ToArray();
        Vector3[] Ring(float size, float y) => Array.ConvertAll(edge, point => point * size + V(0, y, 0));
        shape.Loft([Ring(1, Awash), Ring(1, 0.2f)], Ice, open: true);
        shape.Loft([Ring(1, 0.2f), Ring(0.88f, 0.32f)], Snow * 0.96f);
    }

    public static void Iceberg(Shape shape)
    {
        Horn(shape, V(0, Awash, 0), radius: 1.5f, height: 2.6f, Ice, Snow);
        Horn(shape, V(0.9f, Awash, -0.5f), radius: 0.9f, height: 1.4f, Ice, Snow);
    }

    public static Mesh Buoy =>
        field ??= Shape.Build(shape =>
        {
            shape.Lathe(default, [(0.35f, Awash), (0.55f, 0.15f), (0.3f, 0.45f)], Red, smooth: true);
            shape.Lathe(default, [(0.3f, 0.45f), (0.2f, 0.9f)], Cloth, open: true, smooth: true);
            shape.Lathe(default, [(0.2f, 0.9f), (0.08f, 1.35f)], Red, smooth: true);
            shape.Ball(V(0, 1.45f, 0), 0.15f, Gold, detail: 0);
            shape.Sway(0.15f, reach: 1.5f);
        });

    /// <summary>
    /// Builds one seven-sided mountain standing on the given point: rock up to a ragged line, then
    /// the top paint above it.
    /// </summary>
    private static void Horn(Shape shape, Vector3 at, float radius, float height, Paint rock, Paint top)
    {
        const int sides = 7;
        // One width per side, reused at every level, so a broad side stays broad from foot to
        // summit.
        var widths = Enumerable.Range(0, sides).Select(_ => shape.Vary(0.85f, 1.1f) * radius).ToArray();
        // Level and jag are fractions of the height. Each ring is turned by level * 40 degrees,
        // which twists the mountain by 40 degrees in all. With a jag of 0 the foot is flat.
        Vector3[] Ring(float width, float level, float jag) =>
            [
                .. widths.Select(
                    (full, i) =>
                        at
                        + Polar(i * 360f / sides + level * 40, full * width, (level + shape.Vary(-jag, jag)) * height)
                ),
            ];

        // Kept in a variable because both lofts must use the same jagged ring. At a height of 7 it
        // lies 4.48 above the foot, give or take 0.56.
        var treeLine = Ring(0.52f, 0.64f, jag: 0.08f);
        shape.Loft([Ring(1, 0, jag: 0), Ring(0.84f, 0.34f, jag: 0.05f), treeLine], rock, open: true, mottle: 0.04f);
        shape.Loft([treeLine, Ring(0.14f, 1, jag: 0.015f)], top);
    }
}
