using Platform.Drawing;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Items;

/// <summary>The catch, each kind with a colour and build of its own. A fish is centred on its origin and swims towards -x.</summary>
public static class Fish
{
    public static Mesh Sardine =>
        field ??= Swimmer(height: 0.17f, new Paint(0xFFFFFF, 0xC4DAF2, gloss: 0.6f), fins: Blue);

    public static Mesh Snapper =>
        field ??= Swimmer(height: 0.3f, new Paint(0xFFD9C2, 0xF03E3E, gloss: 0.6f), fins: Autumn);

    public static Mesh Cod => field ??= Swimmer(height: 0.24f, new Paint(0xF7EFC8, 0x6F8A3A, gloss: 0.4f), fins: Wood);

    public static Mesh Icefish =>
        field ??= Swimmer(height: 0.22f, new Paint(0xFFFFFF, 0x6FE3F0, gloss: 0.9f), fins: Amethyst);

    private static Mesh Swimmer(float height, Paint scales, Paint fins) =>
        Shape.Centred(
            Shape.Build(shape =>
            {
                shape.Blob(default, V(0.45f, height, 0.13f), scales, smooth: 0.7f);
                shape.Slab(default, [(0.34f, 0), (0.7f, -0.23f), (0.61f, 0), (0.7f, 0.23f)], 0.04f, fins);
                shape.Slab(V(0, height, 0), [(-0.17f, -0.06f), (0.25f, -0.1f), (0.15f, 0.14f)], 0.04f, fins);
                foreach (var side in BothSides)
                {
                    shape.Ball(V(-0.27f, height * 0.2f, side * 0.08f), 0.05f, Ink, detail: 0);
                    shape.Slab(V(-0.05f, -0.03f, side * 0.13f), [(0, 0), (0.14f, -0.12f), (0.18f, 0)], 0.02f, fins);
                }
            })
        );
}
