/*
 * Draws hats and outfits into a shape that the caller supplies, and keeps nothing between calls.
 * Hats are placed about the centre of the head and outfits about the waist. Pieces that come in
 * several colours are methods that take a paint and return the drawing action, which runs only
 * when it is given a shape.
 */
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Figures;

/// <summary>Hats and outfits for a <see cref="FigureLook"/>.</summary>
public static class Clothes
{
    public static void StrawHat(Shape shape)
    {
        using var frame = OnCrown(shape);
        shape.Lathe(
            V(0, 0.06f, 0),
            [(0.68f, 0), (0.68f, 0.03f), (0.42f, 0.1f), (0.36f, 0.32f), (0.2f, 0.39f)],
            Straw,
            sides: 12
        );
        // The band's lower edge is sunk in the slope of the brim, and its upper edge stands about
        // 0.015 out from the crown.
        shape.Lathe(V(0, 0.06f, 0), [(0.44f, 0.08f), (0.41f, 0.19f)], Teal, sides: 12, open: true);
    }

    public static void MinersHelmet(Shape shape)
    {
        using var frame = OnCrown(shape);
        shape.Lathe(default, [(0.55f, 0), (0.55f, 0.04f)], Gold, sides: 12);
        Dome(shape, Gold);
        // The lamp starts inside the dome, whose radius is about 0.42 at this height, so only its
        // front end and glowing cap stick out.
        shape.Rod(
            V(0, 0.2f, 0.36f),
            V(0, 0.22f, 0.52f),
            0.12f,
            DarkStone,
            sides: 8,
            cap: Paint.Glow(0xFFF6C8, 0xFFFFFF)
        );
    }

    public static Action<Shape> BobbleHat(Paint wool) =>
        shape =>
        {
            using var frame = OnCrown(shape);
            Dome(shape, wool);
            shape.Lathe(default, [(0.46f, -0.02f), (0.51f, 0.06f), (0.46f, 0.16f)], Cloth, sides: 12, smooth: true);
            // The ball reaches down to 0.35, below the dome's top at 0.4, so it sits in the wool.
            shape.Ball(V(0, 0.48f, 0), 0.13f, Cloth);
        };

    public static Action<Shape> Scarf(Paint cloth) =>
        shape =>
        {
            shape.Lathe(
                V(0, 0.48f, 0.02f),
                [(0.3f, 0), (0.36f, 0.06f), (0.28f, 0.15f)],
                cloth,
                sides: 10,
                smooth: true
            );
            shape.Slab(V(0, 0.5f, 0.28f), [(-0.16f, 0), (0, -0.22f), (0.16f, 0)], 0.06f, cloth, bulge: 0.03f);
        };

    public static Action<Shape> Dungarees(Paint cloth) =>
        shape =>
        {
            shape.Box(V(0, 0.2f, 0.22f), V(0.4f, 0.3f, 0.1f), cloth);
            foreach (var side in BothSides)
            {
                // One box makes the strap at both front and back, as it runs right through the
                // torso.
                shape.Box(V(side * 0.15f, 0.32f, 0), V(0.09f, 0.52f, 0.52f), cloth);
                shape.Ball(V(side * 0.15f, 0.32f, 0.275f), 0.04f, Gold, detail: 0);
            }
        };

    /// <summary>
    /// The caller must dispose the frame; hat heights count from its origin.
    /// </summary>
    private static Shape.Frame OnCrown(Shape shape) => shape.At(V(0, 0.16f, -0.05f), pitch: -14);

    private static void Dome(Shape shape, Paint paint) =>
        shape.Lathe(
            default,
            [(0.47f, 0), (0.44f, 0.17f), (0.32f, 0.32f), (0.12f, 0.4f)],
            paint,
            sides: 12,
            smooth: true
        );
}
