/*
 * Draws the parts that turn a plain figure into a monster, in head or body coordinates with the
 * face towards +z. Methods that need a colour take it first and return a drawing action that
 * remembers it; the others already have the signature of the slot they fill and are passed by
 * name. MonsterLooks puts them into the Face, Eyes, Hair, Hat and Outfit of a FigureLook. Faces
 * and eyes are drawn separately, so their positions have to agree: brows, sockets and eyes all lie
 * near x 0.17 and z 0.4.
 */
using Velmora.Content.Models.Figures;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Nature;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Monsters;

/// <summary>Faces, headgear and outfits that make a <see cref="FigureLook"/> a monster.</summary>
internal static class MonsterFeatures
{
    public static readonly Paint Bone = new(0xCFC4B0, 0xFFF8E8);

    public static Action<Shape> Glare(uint glow) =>
        shape =>
        {
            foreach (var side in BothSides)
            {
                // The ink pupil is centred 0.04 in front of the glowing eye, so it shows, and 0.02
                // nearer the nose, which gives a slight squint.
                shape.Blob(V(side * 0.17f, 0.02f, 0.38f), V(0.1f, 0.085f, 0.05f), Paint.Glow(glow, glow));
                shape.Ball(V(side * 0.15f, 0.01f, 0.42f), 0.04f, Ink, detail: 0);
            }
        };

    /// <summary>
    /// Has no pupils, unlike Glare. The balls lie at z 0.42, in front of the dark sockets that
    /// Skull puts at 0.37; moved further back they would sink into them.
    /// </summary>
    public static void Embers(Shape shape)
    {
        foreach (var side in BothSides)
            shape.Ball(V(side * 0.16f, 0, 0.42f), 0.05f, Paint.Glow(0xFF5A5A, 0xFF8A6A), detail: 0);
    }

    /// <summary>
    /// The face slot passes a paint of its own, which is ignored here because the brows get the
    /// colour captured beforehand.
    /// </summary>
    public static Action<Shape, Paint> Tusked(Paint brows) =>
        (shape, _) =>
        {
            Frown(shape, brows);
            shape.Blob(V(0, -0.21f, 0.34f), V(0.2f, 0.055f, 0.06f), Ink);
            foreach (var side in BothSides)
                shape.Rod(
                    V(side * 0.15f, -0.25f, 0.33f),
                    V(side * 0.19f, -0.08f, 0.47f),
                    0.055f,
                    Bone,
                    endRadius: 0,
                    sides: 5
                );
        };

    public static void Skull(Shape shape, Paint bone)
    {
        shape.Box(V(0, -0.3f, 0.22f), V(0.38f, 0.2f, 0.28f), bone, bevel: 0.05f);
        // The jaw's front face is at 0.22 + 0.28 / 2 = 0.36, exactly where these thin slots are
        // centred, so half of each stands out and reads as a gap between teeth. Move the jaw and
        // the slots must follow.
        for (var gap = -1; gap <= 1; gap++)
            shape.Box(V(gap * 0.09f, -0.31f, 0.36f), V(0.02f, 0.13f, 0.02f), Ink, bevel: 0);
        foreach (var side in BothSides)
            shape.Blob(V(side * 0.17f, 0, 0.37f), V(0.125f, 0.135f, 0.06f), Ink);
    }

    public static void Craggy(Shape shape, Paint ice)
    {
        Frown(shape, VioletStone);
        shape.Box(V(0, -0.28f, 0.2f), V(0.62f, 0.24f, 0.44f), VioletStone, bevel: 0.07f);
        // The middle shard is longest and upright from side to side, while the outer two lean away
        // from it. Each frame is closed before the next opens, so the tilts do not add up.
        for (var i = -1; i <= 1; i++)
        {
            using (shape.Along(V(i * 0.2f, 0.25f, -0.05f), V(i * 0.6f, 1, -0.2f)))
                Rocks.Shard(shape, i == 0 ? 0.62f : 0.45f, 0.12f, Crystal);
        }
    }

    public static void IcicleBeard(Shape shape, Paint skin)
    {
        Frown(shape, Snow);
        shape.Ball(V(0, -0.08f, 0.43f), 0.08f, skin * 0.9f);
        for (var i = -2; i <= 2; i++)
        {
            // The roots step back from z 0.32 in the middle to 0.22 at the ends to follow the
            // round chin. The icicles shorten the same way: the drop is 0.5 at i = 0, but 0.32 at
            // i = 2 or -2.
            var root = V(i * 0.13f, -0.2f, 0.32f - Math.Abs(i) * 0.05f);
            shape.Rod(root, root + V(i * 0.02f, Math.Abs(i) * 0.09f - 0.5f, 0.1f), 0.11f, Snow, endRadius: 0, sides: 5);
        }
    }

    public static Action<Shape> EarsAndCrest(Paint skin) =>
        shape =>
        {
            foreach (var side in BothSides)
                shape.Rod(V(side * 0.36f, 0, 0), V(side * 0.9f, 0.22f, -0.08f), 0.18f, skin, endRadius: 0, sides: 5);
            // From front to back the spikes get lower and lean further back: the tips go from y
            // 0.68 to 0.58 and from z 0.14 to -0.42.
            for (var i = 0; i < 3; i++)
                shape.Rod(
                    V(0, 0.34f, 0.12f - i * 0.17f),
                    V(0, 0.68f - i * 0.05f, 0.14f - i * 0.28f),
                    0.12f,
                    Red,
                    endRadius: 0,
                    sides: 5
                );
        };

    public static Action<Shape> Horns(Paint horn) =>
        shape =>
        {
            foreach (var side in BothSides)
            {
                shape.Rod(V(side * 0.3f, 0.2f, 0), V(side * 0.62f, 0.4f, 0.02f), 0.15f, horn, endRadius: 0.115f);
                // Starts a little inside the end of the first piece and is thicker there, 0.125
                // against 0.115, so the bend shows no gap.
                shape.Rod(V(side * 0.59f, 0.35f, 0.02f), V(side * 0.6f, 0.82f, 0.1f), 0.125f, horn, endRadius: 0);
            }
        };

    public static Action<Shape> Crown(Paint metal) =>
        shape =>
        {
            shape.Lathe(V(0, 0.34f, 0), [(0.24f, 0), (0.26f, 0.14f)], metal, sides: 10, cap: metal * 0.7f);
            // The band reaches up to 0.34 + 0.14 = 0.48 and the prongs start at 0.45, so they are
            // rooted in it. Both ends of a prong use the same angle, so it leans straight
            // outwards.
            for (var i = 0; i < 5; i++)
                shape.Rod(
                    Polar(i * 72 + 18, 0.21f, 0.45f),
                    Polar(i * 72 + 18, 0.27f, 0.7f),
                    0.07f,
                    metal,
                    endRadius: 0,
                    sides: 4
                );
        };

    public static Action<Shape> Hood(Paint cloth) =>
        shape =>
        {
            // Centred behind the head, which keeps the cloth back from the eyes; the cone below
            // trails off up and backwards as the hood's tip.
            shape.Blob(V(0, 0.1f, -0.16f), V(0.55f, 0.48f, 0.48f), cloth, smooth: 0.5f);
            shape.Rod(V(0, 0.3f, -0.25f), V(0, 0.68f, -0.68f), 0.3f, cloth, endRadius: 0);
        };

    public static Action<Shape> Robe(Paint cloth) =>
        shape => shape.Lathe(V(0, 0, -0.03f), [(0.44f, -0.28f), (0.3f, 0.45f)], cloth);

    public static Action<Shape> Pauldrons(Paint plate, Paint spike) =>
        shape =>
        {
            foreach (var side in BothSides)
            {
                shape.Blob(V(side * 0.55f, 0.56f, -0.02f), V(0.32f, 0.21f, 0.32f), plate, smooth: 0.2f);
                shape.Rod(
                    V(side * 0.58f, 0.68f, -0.02f),
                    V(side * 0.76f, 1.02f, -0.04f),
                    0.11f,
                    spike,
                    endRadius: 0,
                    sides: 5
                );
            }
        };

    /// <summary>
    /// Shared by the faces that have brows. Multiplying yaw and roll by the side mirrors them, so
    /// one set of angles serves both brows.
    /// </summary>
    private static void Frown(Shape shape, Paint brows)
    {
        foreach (var side in BothSides)
        {
            using (shape.At(V(side * 0.17f, 0.13f, 0.38f), yaw: side * 18, roll: side * 22))
                shape.Box(default, V(0.28f, 0.08f, 0.1f), brows, bevel: 0.02f);
        }
    }
}
