/*
 * Builds a wooden lookout and a striped lighthouse by stacking primitives on constants for the
 * deck and the lamp. Lookout repeats one side four times in turned frames, then adds deck, roof
 * and ladder in the unturned one. Lighthouse switches to a frame at the lamp for everything above
 * the bands. Beams is a separate shape centred on the lamp, so it must be placed at
 * LighthouseLampHeight above the tower's foot to line up.
 */
using Platform.Drawing;
using Velmora.Content.Models.Buildings;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Scenery;

/// <summary>The landmarks that are seen from afar.</summary>
public static class Towers
{
    public const float LighthouseLampHeight = 5.1f;

    private const float DeckHeight = 2.4f;

    public static void Lookout(Shape shape)
    {
        for (var side = 0; side < 4; side++)
        {
            using var wall = shape.At(default, yaw: side * 90);
            // Each side brings just one corner leg, and the four turns supply all four.
            shape.Rod(V(1.05f, 0, -1.05f), V(0.8f, DeckHeight + 1.5f, -0.8f), 0.12f, Wood);
            shape.Rod(V(-1, 0.3f, -1.02f), V(0.9f, DeckHeight - 0.2f, -0.92f), 0.06f, Bark);
            shape.Box(V(0, DeckHeight + 0.62f, -1.1f), V(2.3f, 0.11f, 0.11f), Cloth);
            // Stops before 2 on purpose: the posts stand at -1.1, -0.55, 0 and 0.55, and the
            // corner at 1.1 gets its post from the neighbouring side.
            for (var post = -2; post < 2; post++)
                shape.Box(V(post * 0.55f, DeckHeight + 0.3f, -1.1f), V(0.09f, 0.6f, 0.09f), Cloth, bevel: 0);
        }

        for (var plank = -2; plank <= 2; plank++)
            shape.Box(V(0, DeckHeight, plank * 0.5f), V(2.5f, 0.14f, 0.48f), Plank * shape.Vary(0.92f, 1));
        Joinery.Roof(shape, V(0, DeckHeight + 2.2f, 0.15f), rows: 2, columns: 4, Blue);
        Joinery.Bunting(shape, V(0, DeckHeight - 0.05f, -1.3f), pennants: 5);
        shape.Rod(
            V(0.4f, DeckHeight + 0.8f, -0.6f),
            V(0.9f, DeckHeight + 1, -1.5f),
            0.07f,
            Gold,
            endRadius: 0.15f,
            sides: 8
        );
        // The ladder's head is at z = -1.28, just outside the deck's front edge at -1.24.
        Ladder(shape, V(-0.4f, 0, -1.75f), V(-0.4f, DeckHeight, -1.28f));
    }

    public static void Lighthouse(Shape shape)
    {
        const int bands = 5;
        shape.Lathe(default, [(1.5f, 0), (1.42f, 0.45f)], Stone, sides: 12);
        for (var band = 0; band < bands; band++)
        {
            // Each band is 0.8 high and loses 0.08 in radius, so its top matches the foot of the
            // next. Band 0 ends at 1.14, where band 1 starts.
            shape.Lathe(
                V(0, 0.45f + band * 0.8f, 0),
                [(1.22f - band * 0.08f, 0), (1.14f - band * 0.08f, 0.8f)],
                band % 2 == 0 ? Cloth : Red,
                sides: 12,
                open: true,
                smooth: true
            );
        }

        Joinery.Door(shape, V(0, 0.4f, -1.18f), Blue);
        // The wall is about 0.95 from the axis at this height, so the window stands out by some
        // 0.05.
        shape.Rod(V(0, 3.2f, -0.8f), V(0, 3.2f, -1), 0.2f, Paint.Glow(0xFFB23C, 0xFFF3B0), sides: 8);
        using var top = shape.At(V(0, LighthouseLampHeight, 0));
        // The gallery begins at 4.3 with radius 0.85, overlapping the top band, which ends at 4.45
        // with radius 0.82, and so covers its open rim.
        shape.Lathe(default, [(0.85f, -0.8f), (1.2f, -0.6f), (1.2f, -0.45f)], DarkStone, sides: 12);
        shape.Lathe(default, [(0.58f, -0.45f), (0.58f, 0.55f)], Paint.Glow(0xFFB23C, 0xFFF8C8), open: true);
        for (var bar = 0; bar < 8; bar++)
            shape.Rod(Polar(bar * 45, 0.6f, -0.45f), Polar(bar * 45, 0.6f, 0.55f), 0.035f, DarkStone, sides: 4);
        shape.Lathe(default, [(0.8f, 0.55f), (0.3f, 1.05f), (0, 1.3f)], Red);
        shape.Ball(V(0, 1.36f, 0), 0.13f, Gold);
    }

    /// <summary>The lighthouse's two beams, about its lamp.</summary>
    public static void Beams(Shape shape)
    {
        var light = new Paint(Color.Hex(0xFFF3B0, 0.55f), Color.Hex(0xFFE9A0, 0), Shading.Glow);
        foreach (var side in BothSides)
        {
            using (shape.Along(default, V(side, 0, 0)))
                shape.Lathe(default, [(0.25f, 0.6f), (1.1f, 8)], light, open: true);
        }
    }

    /// <summary>
    /// The rails are set apart along x only, so foot and head should differ in y and z but hardly
    /// in x.
    /// </summary>
    private static void Ladder(Shape shape, Vector3 foot, Vector3 head)
    {
        const int rungs = 6;
        var aside = V(0.25f, 0, 0);
        foreach (var side in BothSides)
            shape.Rod(foot + aside * side, head + aside * side, 0.05f, Plank);
        for (var rung = 1; rung < rungs; rung++)
        {
            // Rungs 1 to 5 divide the length in six and leave both ends free. Without the cast,
            // rung / rungs would be 0 and all rungs would lie at the foot.
            var middle = Vector3.Lerp(foot, head, (float)rung / rungs);
            shape.Rod(middle - aside, middle + aside, 0.04f, Plank, sides: 4);
        }
    }
}
