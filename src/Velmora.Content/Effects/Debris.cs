using Platform.Particles;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Effects;

/// <summary>What flies off a thing that is struck. Each is one burst; play it at the point of the blow.</summary>
public static class Debris
{
    private static readonly ParticleEffect Thrown = new()
    {
        Burst = 10,
        Life = (0.45f, 0.7f),
        Area = new Vector3(0.25f),
        Angle = (20, 70),
        Speed = (4, 7),
        Gravity = 18,
        Spin = (300, 800),
        Size = (0.22f, 0.42f),
        SizeOverLife = [1, 1, 1, 0],
    };

    public static ParticleEffect WoodChips =>
        field ??= Thrown with { Mesh = Specks.Splinter(CutWood with { Low = Plank.Low }) };

    public static ParticleEffect StoneChips => field ??= Thrown with { Mesh = Specks.Grit(Stone) };

    public static ParticleEffect OreChips => field ??= Thrown with { Mesh = Specks.Grit(Rust) };

    public static ParticleEffect CrystalChips => field ??= Thrown with { Mesh = Specks.Grit(Crystal) };

    public static ParticleEffect Clods => field ??= Thrown with { Mesh = Specks.Grit(Soil), Angle = (5, 40) };

    public static ParticleEffect Chaff =>
        field ??= Thrown with { Mesh = Specks.Petal(Grain), Burst = 14, Gravity = 7, Drag = 3, Life = (0.6f, 0.9f) };

    /// <summary>Play it in the middle of the crown.</summary>
    public static ParticleEffect Leaves => field ??= Fluttering(Leaf * 1.3f);

    /// <summary>Leaves of another colour, for blossom, autumn and snow.</summary>
    public static ParticleEffect Fluttering(Paint leaves) =>
        Thrown with
        {
            Mesh = Specks.Petal(leaves),
            Life = (1.1f, 1.7f),
            Area = V(1.1f, 0.5f, 1.1f),
            Angle = (50, 100),
            Speed = (2, 4),
            Gravity = 4.5f,
            Drag = 2.6f,
            Spin = (150, 360),
            Size = (0.4f, 0.6f),
        };
}
