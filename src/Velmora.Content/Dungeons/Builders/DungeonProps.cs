/*
 * Draws dungeon furniture from simple solids on a Shape that the caller supplies. The pieces that
 * take nothing but a Shape fit the delegates of DungeonLook, which picks a flame, a hanging and
 * clutter for each kind of dungeon. Sconce and Brazier take the look as well and call its
 * DrawFlame in a frame moved to their bowl, so the same holder carries fire or crystal.
 */
using Velmora.Content.Models.Buildings;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Nature;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Dungeons.Builders;

/// <summary>The furniture of dungeons. Each piece stands on the origin with its front towards -z.</summary>
internal static class DungeonProps
{
    public static void Flame(Shape shape)
    {
        shape.Lathe(
            default,
            [(0.1f, 0), (0.21f, 0.16f), (0.13f, 0.42f), (0, 0.78f)],
            Paint.Glow(0xFFB028, 0xFF5A22),
            sides: 6
        );
        shape.Lathe(
            V(0, 0.06f, -0.11f),
            [(0.07f, 0), (0.13f, 0.12f), (0, 0.46f)],
            Paint.Glow(0xFFFBD0, 0xFFD84A),
            sides: 6
        );
        // The sparks climb as they circle, at 0, 130 and 260 degrees and heights of 0.8, 0.97 and
        // 1.14, which keeps them above the flame's tip at 0.78.
        for (var i = 0; i < 3; i++)
            shape.Ball(Polar(i * 130, 0.15f, 0.8f + i * 0.17f), 0.035f, Paint.Glow(0xFFC640, 0xFFC640), detail: 0);
    }

    public static void GlowingCrystal(Shape shape) =>
        Shards(shape, length: 0.85f, spread: 0.08f, Paint.Glow(0xB03BE0, 0xFFD0FA));

    public static void IceSpikes(Shape shape)
    {
        shape.Blob(default, V(0.9f, 0.3f, 0.9f), Snow, rough: 0.12f, smooth: 0.4f);
        Shards(shape, length: 1.9f, spread: 0.35f, Crystal);
    }

    public static void Stores(Shape shape)
    {
        shape.Add(Props.Barrel, V(-0.45f, 0, 0.4f), scale: 1.25f);
        shape.Add(Props.Barrel, V(0.5f, 0, 0.45f), scale: 1.1f);
        shape.Add(Props.Crate, V(0, 0, -0.4f), yaw: shape.Vary(-30, 30), scale: 1.25f);
    }

    public static void Banner(Shape shape)
    {
        shape.Rod(V(-0.6f, 2.2f, 0), V(0.6f, 2.2f, 0), 0.05f, Gold);
        // The outline reaches 1.7 above a base at 0.5, so the cloth's top edge meets the rod at
        // 2.2.
        shape.Slab(
            V(0, 0.5f, 0),
            [(-0.46f, 0.3f), (0, 0), (0.46f, 0.3f), (0.46f, 1.7f), (-0.46f, 1.7f)],
            0.05f,
            new Paint(0x9E2445, 0xD83B55)
        );
        shape.Slab(V(0, 1.45f, -0.04f), Outlines.Star(4, 0.34f, 0.13f), 0.02f, Gold, bulge: 0.03f);
    }

    public static void Icicles(Shape shape)
    {
        shape.Blob(V(0, 2.4f, 0.2f), V(1, 0.2f, 0.5f), Snow, rough: 0.1f);
        // The icicles start at 2.35, inside the snow, and taper to a point between 0.9 and 1.7
        // above the floor.
        for (var i = -2; i <= 2; i++)
            shape.Rod(
                V(i * 0.32f, 2.35f, -0.1f),
                V(i * 0.32f, shape.Vary(0.9f, 1.7f), -0.14f),
                0.14f,
                Ice,
                endRadius: 0,
                sides: 5
            );
    }

    public static void Sconce(Shape shape, DungeonLook look)
    {
        shape.Rod(V(0, 1.1f, 0.05f), V(0, 1.6f, -0.22f), 0.05f, Bark, endRadius: 0.08f);
        shape.Lathe(V(0, 1.55f, -0.22f), [(0.1f, 0), (0.22f, 0.16f), (0.22f, 0.22f)], DarkStone * 0.6f, sides: 6);
        // The bowl's rim is at 1.77, so the flame starts just beneath it and its foot stays
        // hidden.
        using (shape.At(V(0, 1.73f, -0.22f)))
            look.DrawFlame(shape);
    }

    public static void Brazier(Shape shape, DungeonLook look)
    {
        // The last two points turn in and down from the rim at 1.08 to 1, leaving a sunken bed.
        // The flame is set at that same height, so change both together.
        shape.Lathe(
            default,
            [
                (0.42f, 0),
                (0.42f, 0.15f),
                (0.22f, 0.3f),
                (0.2f, 0.7f),
                (0.5f, 0.95f),
                (0.5f, 1.08f),
                (0.4f, 1.08f),
                (0.36f, 1),
            ],
            look.Masonry,
            cap: Ink
        );
        using (shape.At(V(0, 1, 0), scale: 1.5f))
            look.DrawFlame(shape);
    }

    /// <summary>A square column of so many courses, with a foot and a capital.</summary>
    public static void Pillar(Shape shape, DungeonLook look, int courses)
    {
        const float course = 0.6f;
        shape.Box(V(0, 0.2f, 0), V(1.2f, 0.44f, 1.2f), look.Masonry, bevel: 0.08f);
        for (var i = 0; i < courses; i++)
        {
            // Unevenness widens the random turn of a course: up to 4 degrees either way at 0, up
            // to 24 at 1.
            using (shape.At(V(0, 0.7f + i * course, 0), yaw: shape.Vary(-1, 1) * (4 + 20 * look.Unevenness)))
                shape.Box(default, V(0.95f, course, 0.95f), look.Masonry * shape.Vary(1, 1.15f), bevel: 0.08f);
        }

        // The courses end at 0.4 + 0.6 * courses. Four of them reach 2.8 and the capital spans
        // 2.78 to 3.12, a small overlap that leaves no gap.
        shape.Box(V(0, 0.55f + courses * course, 0), V(1.2f, 0.34f, 1.2f), look.Masonry * 1.1f, bevel: 0.08f);
    }

    /// <summary>
    /// One upright shard stands amid three that lean outwards at 30, 150 and 270 degrees, each half
    /// to seven tenths of its length.
    /// </summary>
    private static void Shards(Shape shape, float length, float spread, Paint paint)
    {
        Rocks.Shard(shape, length, length * 0.17f, paint);
        for (var i = 0; i < 3; i++)
        {
            using (shape.Along(Polar(i * 120 + 30, spread), Polar(i * 120 + 30, 0.6f, 1)))
                Rocks.Shard(shape, length * shape.Vary(0.5f, 0.7f), length * 0.12f, paint);
        }
    }
}
