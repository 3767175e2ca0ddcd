/*
 * Builds the meshes of amulets and capes on first read and keeps them. Amulets hang a pendant at
 * one shared point on a cord; capes are pleated sheets that Drape turns about the back, with a
 * collar added over their top edge.
 */
using Platform.Drawing;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Equipment;

/// <summary>Talismans and capes, drawn about the waist.</summary>
public static class Finery
{
    private const float CapeDegrees = 150;
    /// <summary>
    /// Every second fold stands out by this share of its radius, so 0.8 becomes 0.872.
    /// </summary>
    private const float Pleat = 0.09f;

    /// <summary>
    /// Further forward than the chest details of the body armour, which are centred at z 0.26 to
    /// 0.29.
    /// </summary>
    private static readonly Vector3 Breast = V(0, 0.24f, 0.38f);

    public static Mesh SunAmulet =>
        field ??= Shape.Build(shape =>
        {
            Cord(shape, Bark);
            shape.Slab(Breast, Outlines.Star(8, 0.2f, 0.12f), 0.03f, Gold, bulge: 0.03f);
            shape.Blob(Breast + V(0, 0, 0.03f), V(0.09f, 0.09f, 0.05f), Rust);
        });

    public static Mesh HeartAmulet =>
        field ??= Shape.Build(shape =>
        {
            Cord(shape, Gold);
            shape.Slab(Breast, Outlines.Heart(0.42f), 0.04f, Gold);
            shape.Slab(Breast + V(0, 0, 0.025f), Outlines.Heart(0.31f), 0.02f, Berry, bulge: 0.05f);
        });

    public static Mesh RangerCape =>
        field ??= Shape.Build(shape =>
        {
            Cape(shape, Needles, hem: Straw);
            // The collar is wider than the cape at the same height, 0.5 against 0.45, and leaves
            // only 90 degrees open at the front.
            shape.Drape([(0.5f, 0.42f), (0.3f, 0.62f)], degrees: 270, Frond, Pleat);
        });

    public static Mesh RoyalCape =>
        field ??= Shape.Build(shape =>
        {
            Cape(shape, Berry with { Gloss = 0 }, hem: Gold);
            // Tufts run from 165 to 375 degrees, so the middle one lies at 270, straight behind.
            for (var tuft = 0; tuft < 7; tuft++)
                shape.Blob(Polar(165 + tuft * 35, 0.35f, 0.56f), V(0.15f, 0.11f, 0.15f), Cloth);
        });

    // It flares wide, so that it shows round the backpack from the camera's height.
    private static void Cape(Shape shape, Paint cloth, Paint hem)
    {
        shape.Drape([(0.8f, -0.26f), (0.64f, 0.1f), (0.45f, 0.42f), (0.3f, 0.57f)], CapeDegrees, cloth, Pleat);
        // The hem starts where the cloth ends, at radius 0.8 and height -0.26. Both need the same
        // arc and pleat, or their folds would not meet.
        shape.Drape([(0.85f, -0.36f), (0.8f, -0.26f)], CapeDegrees, hem, Pleat);
    }

    private static void Cord(Shape shape, Paint paint)
    {
        foreach (var side in BothSides)
        {
            // Both rods of a side share this point, and the two sides join at x = 0, which closes
            // the loop.
            var shoulder = V(side * 0.21f, 0.56f, 0.31f);
            shape.Rod(Breast + V(0, 0.08f, -0.01f), shoulder, 0.022f, paint, sides: 4);
            shape.Rod(shoulder, V(0, 0.66f, 0.15f), 0.022f, paint, sides: 4);
        }
    }
}
