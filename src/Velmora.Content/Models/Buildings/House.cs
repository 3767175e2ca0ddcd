/*
 * Builds the cottage as one mesh on first read, which later readers share; walls, front and roof
 * meet by matching numbers alone, so a change to one must be carried into the others.
 */
using Platform.Drawing;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Buildings;

/// <summary>A half-timbered cottage, 3.1 by 2.8 and 3.9 tall, with its door towards -z.</summary>
public static class House
{
    public static Vector3 ChimneyMouth => V(0.8f, 3.9f, 0.6f);

    public static Mesh Mesh =>
        field ??= Shape.Build(shape =>
        {
            Walls(shape);
            Front(shape);
            Joinery.Roof(shape, V(0, 3.38f, 0), rows: 4, columns: 6, Red);
            Joinery.Chimney(shape, ChimneyMouth, height: 1.2f);
        });

    private static void Walls(Shape shape)
    {
        shape.Box(V(0, 0.18f, 0), V(3.1f, 0.4f, 2.8f), Stone, bevel: 0.08f);
        // The gable rises 1.15 over 1.42, which is 39 degrees, the default slope of Joinery.Roof;
        // change one and the tiles no longer lie along the wall.
        shape.Slab(default, [(-1.42f, 0.3f), (1.42f, 0.3f), (1.42f, 2.1f), (0, 3.25f), (-1.42f, 2.1f)], 2.55f, Plaster);
        foreach (var side in BothSides)
        {
            shape.Add(Joinery.Window, V(side * 1.44f, 1.2f, 0), yaw: side * -90);
            foreach (var end in BothSides)
                shape.Box(V(side * 1.4f, 1.2f, end * 1.25f), V(0.2f, 1.8f, 0.2f), Wood);
        }
    }

    private static void Front(Shape shape)
    {
        shape.Box(V(0, 2.05f, -1.28f), V(2.9f, 0.16f, 0.12f), Wood);
        Joinery.Door(shape, V(-0.55f, 0.35f, -1.28f), Teal);
        shape.Box(V(-0.55f, 0.1f, -1.6f), V(1.1f, 0.22f, 0.5f), Stone, bevel: 0.06f);
        shape.Add(Joinery.Window, V(0.65f, 1.25f, -1.3f));
        shape.Rod(V(0, 2.55f, -1.2f), V(0, 2.55f, -1.34f), 0.28f, Wood, sides: 10);
        // The pane is narrower than the wooden disc but ends 0.02 further out, so the wood shows
        // as a rim.
        shape.Rod(V(0, 2.55f, -1.2f), V(0, 2.55f, -1.36f), 0.19f, Crystal, sides: 10);
    }
}
