/*
 * Makes the small ground plants, stones and shore finds, each built on first use and then kept as
 * a shared mesh. Grass, flowers and pebbles come from three helpers, Blades, Flower and Lump,
 * called once for each colour; the rest are drawn in their own properties. Only grass and flowers
 * sway.
 */
using Platform.Drawing;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Nature;

/// <summary>Small things on the ground, which nobody bumps into.</summary>
public static class Undergrowth
{
    public static Mesh Tuft => field ??= Blades(new Paint(0x58AE48, 0x9EDF55));

    public static Mesh DryTuft => field ??= Blades(new Paint(0xA98F6E, 0xE8CF98));

    public static Mesh Daisy => field ??= Flower(0xFFFFFF);

    public static Mesh Poppy => field ??= Flower(0xFF7A8A);

    public static Mesh Buttercup => field ??= Flower(0xFFE14D);

    public static Mesh Crocus => field ??= Flower(0xA98BFF);

    public static Mesh Pebble => field ??= Lump(Stone);

    public static Mesh VioletPebble => field ??= Lump(VioletStone);

    public static Mesh IceChip => field ??= Lump(Ice);

    public static Mesh Snowdrift =>
        field ??= Shape.Build(shape =>
        {
            shape.Blob(default, V(0.42f, 0.14f, 0.32f), Snow, rough: 0.06f);
            shape.Brighten(0.6f);
        });

    public static Mesh Mushroom =>
        field ??= Shape.Build(shape =>
        {
            shape.Lathe(default, [(0.09f, 0), (0.07f, 0.22f)], Cloth, sides: 6, open: true);
            // The cap starts at 0.18, below the stalk's open end at 0.22, and so hides it. The
            // spots at 0.32 lie on the cap's upper slope.
            shape.Lathe(default, [(0.22f, 0.18f), (0.18f, 0.3f), (0.07f, 0.37f)], Red);
            for (var i = 0; i < 4; i++)
                shape.Ball(Polar(i * 90, 0.13f, 0.32f), 0.04f, White, detail: 0);
        });

    public static Mesh Starfish =>
        field ??= Shape.Build(shape =>
        {
            // The slab is drawn standing up, so a pitch of 90 degrees lays the star flat on the
            // ground.
            using (shape.At(V(0, 0.02f, 0), pitch: 90))
                shape.Slab(default, Outlines.Star(5, 0.26f, 0.11f), 0.03f, Paint.Flat(0xFF8266), bulge: 0.06f);
        });

    public static Mesh Shell =>
        field ??= Shape.Build(shape =>
        {
            var hinge = V(0, 0.02f, -0.14f);
            // The ribs fan out from one hinge at 46 to 134 degrees, evenly about 90. They widen
            // from 0.015 to 0.07, which closes the fan towards its rim.
            for (var rib = 0; rib < 5; rib++)
                shape.Rod(
                    hinge,
                    hinge + Polar(46 + rib * 22, 0.3f),
                    0.015f,
                    rib % 2 == 0 ? Blossom * 1.1f : Cloth,
                    endRadius: 0.07f,
                    sides: 4
                );

            shape.Brighten(0.8f);
        });

    private static Mesh Lump(Paint paint) =>
        Shape.Build(shape =>
            shape.Blob(V(0, 0.02f, 0), V(0.18f, 0.1f, 0.14f), paint, detail: 0, rough: 0.15f, smooth: 0)
        );

    private static Mesh Blades(Paint paint) =>
        Shape.Build(shape =>
        {
            // Used three times: as the middle blade's tip, as the range given to every Sheet, and
            // as the reach of the sway. Changing it here keeps the three in step.
            const float height = 0.42f;
            // The middle blade stands tallest, at 0.42. The outer two end at 0.3, and their tips
            // are three times as far out as their roots, 0.21 against 0.07, so the tuft spreads.
            for (var i = -1; i <= 1; i++)
            {
                var root = V(i * 0.07f, 0, i * 0.03f);
                shape.Sheet(
                    root - V(0.06f, 0, 0),
                    root + V(0.06f, 0, 0),
                    V(i * 0.21f, i == 0 ? height : 0.3f, 0.03f),
                    paint,
                    (0, height)
                );
            }

            shape.Sway(0.06f, height);
        });

    private static Mesh Flower(uint petals) =>
        Shape.Build(shape =>
        {
            shape.Lathe(default, [(0.02f, 0), (0.02f, 0.24f)], Leaf, sides: 3, open: true);
            // Opened after the stem is drawn, so the stem stays upright while petals and centre
            // tilt together. It sits at 0.25, just over the stem's end at 0.24.
            using var head = shape.At(V(0, 0.25f, 0), pitch: -18);
            for (var i = 0; i < 5; i++)
                shape.Lathe(Polar(i * 72, 0.09f), [(0.065f, 0), (0, 0.02f)], Paint.Flat(petals), sides: 5, open: true);

            // Rises to 0.06, above the petals' 0.02, so the centre stays visible where they meet.
            shape.Lathe(default, [(0.055f, 0.015f), (0, 0.06f)], Paint.Flat(0xFFB226), sides: 5, open: true);
            shape.Sway(0.04f, reach: 0.3f);
        });
}
