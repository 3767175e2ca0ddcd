/*
 * Builds the meshes of two head pieces and two sets of body armour from simple solids. Each
 * property builds its mesh on the first read and keeps it, so later reads share one instance. Head
 * pieces open the tilted frame of OnCrown and then draw their common shell with Skull, while body
 * pieces start from Cuirass; each then adds its own details. Those details rely on the sizes in
 * the helpers, so a change there can bury or detach them.
 */
using Platform.Drawing;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Equipment;

/// <summary>Helmets, drawn about the centre of the head, and body armour, drawn about the waist.</summary>
public static class Armour
{
    // Darker than a blade, which on so broad a face would bleach to white in the sun.
    private static readonly Paint Tempered = new(0x7486B5, 0xBCCBE8, gloss: 0.6f);

    public static Mesh LeatherCap =>
        field ??= Shape.Build(shape =>
        {
            using var crown = OnCrown(shape);
            Skull(shape, Leather, band: Bark);
            shape.Blob(V(0, 0.02f, 0.42f), V(0.32f, 0.035f, 0.2f), Bark);
            shape.Ball(V(0, 0.43f, 0), 0.07f, Gold, detail: 0);
            using (shape.At(V(0.44f, 0.08f, 0.05f), pitch: -28, roll: -14))
                shape.Blob(V(0, 0.28f, 0), V(0.04f, 0.33f, 0.11f), Green, smooth: 0.3f);
        });

    public static Mesh HornedHelm =>
        field ??= Shape.Build(shape =>
        {
            using var crown = OnCrown(shape);
            Skull(shape, Tempered, band: Gold);
            shape.Box(V(0, 0.04f, 0.5f), V(0.12f, 0.3f, 0.07f), Gold, bevel: 0.025f);
            shape.Ball(V(0, 0.1f, 0.53f), 0.07f, Berry, detail: 0);
            // The spike starts at 0.38, below the top of the shell at 0.42, so no gap shows at its
            // base.
            shape.Rod(V(0, 0.38f, 0), V(0, 0.58f, 0), 0.09f, Gold, endRadius: 0);
            foreach (var side in BothSides)
            {
                // Both rods of a horn meet here with a radius of 0.105, and a ball of 0.11 covers
                // the joint where they change direction.
                var bend = V(side * 0.68f, 0.34f, 0.02f);
                shape.Rod(V(side * 0.36f, 0.18f, 0), bend, 0.14f, Plaster, endRadius: 0.105f, smooth: true);
                shape.Ball(bend, 0.11f, Plaster);
                shape.Rod(bend, V(side * 0.72f, 0.72f, 0.06f), 0.105f, Plaster, endRadius: 0.01f, smooth: true);
            }
        });

    public static Mesh LeatherVest =>
        field ??= Shape.Build(shape =>
        {
            Cuirass(shape, Leather, belt: Bark);
            shape.Box(V(0, 0.3f, 0.27f), V(0.13f, 0.4f, 0.04f), Bark, bevel: 0.01f);
            // The laces sit at 0.19, 0.30 and 0.41, evenly about the strip's centre at 0.3, and
            // 0.02 further forward than it.
            for (var lace = 0; lace < 3; lace++)
                shape.Box(V(0, 0.19f + lace * 0.11f, 0.29f), V(0.2f, 0.035f, 0.03f), Cloth, bevel: 0);
            shape.Lathe(
                V(0, 0.5f, 0),
                [(0.28f, 0), (0.34f, 0.06f), (0.26f, 0.13f)],
                Cloth,
                sides: 10,
                cap: Bark,
                smooth: true
            );
            foreach (var side in BothSides)
                shape.Blob(V(side * 0.37f, 0.5f, 0), V(0.2f, 0.11f, 0.21f), Bark * 1.1f);
        });

    public static Mesh Plate =>
        field ??= Shape.Build(shape =>
        {
            Cuirass(shape, Tempered, belt: Blue);
            shape.Slab(
                V(0, 0.3f, 0.26f),
                [(0, -0.2f), (0.24f, -0.08f), (0.24f, 0.16f), (-0.24f, 0.16f), (-0.24f, -0.08f)],
                0.04f,
                Steel,
                bulge: 0.06f
            );
            shape.Lathe(V(0, 0.5f, 0), [(0.33f, 0), (0.3f, 0.1f)], Gold, sides: 10, cap: Blue);
            shape.Slab(
                V(0, -0.04f, 0.31f),
                [(-0.13f, 0), (-0.13f, -0.18f), (0, -0.27f), (0.13f, -0.18f), (0.13f, 0)],
                0.03f,
                Red
            );
            foreach (var side in BothSides)
            {
                // Each pass closes its frame before the next opens, so one shoulder is not placed
                // relative to the other. The sign on the roll mirrors the slope.
                using var shoulder = shape.At(V(side * 0.4f, 0.44f, 0), roll: side * -28);
                shape.Lathe(default, [(0.23f, 0), (0.21f, 0.11f), (0.11f, 0.19f)], Tempered, smooth: true);
                shape.Lathe(default, [(0.25f, -0.04f), (0.25f, 0.03f)], Gold);
            }
        });

    /// <summary>
    /// The caller must dispose the frame. Skull measures from its origin, so open it before
    /// drawing.
    /// </summary>
    private static Shape.Frame OnCrown(Shape shape) => shape.At(V(0, 0.15f, -0.04f), pitch: -14);

    // It reaches down over the nape, where the hair that it replaces was.
    private static void Skull(Shape shape, Paint paint, Paint band)
    {
        shape.Lathe(
            default,
            [(0.48f, 0), (0.45f, 0.18f), (0.33f, 0.33f), (0.12f, 0.42f)],
            paint,
            sides: 12,
            smooth: true
        );
        // The band's radius of about 0.5 clears the shell's 0.48. It also hides the top edge of
        // the drape below, which ends at radius 0.49 and height 0.
        shape.Lathe(default, [(0.51f, -0.03f), (0.5f, 0.1f)], band, sides: 12, cap: band * 0.7f);
        shape.Drape([(0.5f, -0.36f), (0.51f, -0.16f), (0.49f, 0)], degrees: 190, paint * 0.92f);
    }

    private static void Cuirass(Shape shape, Paint paint, Paint belt)
    {
        shape.Box(V(0, 0.27f, 0), V(0.7f, 0.6f, 0.55f), paint, bevel: 0.13f);
        shape.Loft([Shape.Rectangle(0.39f, 0.3f, -0.17f), Shape.Rectangle(0.33f, 0.26f, 0)], paint * 0.92f);
        // The belt is 0.03 wider and deeper than the body, so it wraps round it and covers the
        // line at height 0 where the skirt begins.
        shape.Box(V(0, 0.02f, 0), V(0.73f, 0.12f, 0.58f), belt, bevel: 0.04f);
        shape.Box(V(0, 0.02f, 0.3f), V(0.16f, 0.14f, 0.05f), Gold, bevel: 0.02f);
    }
}
