using Platform.Particles;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Effects;

/// <summary>Dust, smoke and water: round, solid puffs that swell and shrink away.</summary>
public static class Puffs
{
    private static readonly Color Sandy = Color.Hex(0xFFF0D2);
    private static readonly Color Spray = Color.Hex(0xBFF5FF);

    /// <summary>A small ring on the ground, for a landing or a dodge.</summary>
    public static ParticleEffect Dust =>
        field ??= new()
        {
            Mesh = Specks.Puff,
            Burst = 8,
            Life = (0.4f, 0.65f),
            Area = V(0.3f, 0.05f, 0.3f),
            Angle = (72, 88),
            Speed = (2.5f, 4),
            Gravity = -1.2f,
            Drag = 4.5f,
            Size = (0.35f, 0.6f),
            SizeOverLife = [0.4f, 1, 0.75f, 0],
            ColorOverLife = [Sandy],
        };

    public static ParticleEffect Footfall =>
        field ??= Dust with { Burst = 2, Speed = (0.4f, 1), Size = (0.22f, 0.36f), Area = V(0.15f, 0, 0.15f) };

    /// <summary>Where something heavy comes down.</summary>
    public static ParticleEffect Crash =>
        field ??= Dust with { Burst = 14, Area = V(0.7f, 0.2f, 0.7f), Speed = (3, 6), Size = (0.55f, 1) };

    /// <summary>Enough to hide a building as it changes.</summary>
    public static ParticleEffect DustCloud =>
        field ??= Dust with
        {
            Burst = 26,
            Life = (0.6f, 1),
            Area = V(1.7f, 0.4f, 1.7f),
            Angle = (45, 88),
            Speed = (4, 8),
            Size = (0.9f, 1.6f),
        };

    /// <summary>Goes on until it is stopped.</summary>
    public static ParticleEffect Smoke =>
        field ??= new()
        {
            Mesh = Specks.Puff,
            Rate = 1.8f,
            Life = (2, 2.6f),
            Direction = V(0.3f, 1, 0),
            Angle = (0, 12),
            Speed = (0.7f, 0.9f),
            Spin = (10, 40),
            Size = (0.6f, 0.85f),
            SizeOverLife = [0.3f, 0.75f, 1, 0.85f, 0],
            ColorOverLife = [Color.Hex(0xD5DFF2), Color.White],
        };

    /// <summary>Play it on the surface of the water.</summary>
    public static ParticleEffect Splash =>
        field ??= new()
        {
            Mesh = Specks.Droplet,
            Burst = 20,
            Life = (0.5f, 0.8f),
            Area = V(0.35f, 0, 0.35f),
            Angle = (6, 38),
            Speed = (3.5f, 6.5f),
            Gravity = 15,
            Size = (0.14f, 0.34f),
            ColorOverLife = [Color.White, Spray],
        };

    /// <summary>Foam left behind on the water; it goes on until it is stopped.</summary>
    public static ParticleEffect Wake =>
        field ??= Splash with
        {
            Burst = 0,
            Rate = 22,
            Life = (0.7f, 1.1f),
            Area = V(0.8f, 0, 0.2f),
            Angle = 90,
            Speed = (0.3f, 0.9f),
            Gravity = 0,
            Size = (0.25f, 0.5f),
        };
}
