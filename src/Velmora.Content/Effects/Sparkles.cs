using Platform.Particles;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Effects;

/// <summary>Glints for whatever is precious, new or well struck.</summary>
public static class Sparkles
{
    /// <summary>One burst, for a pickup, a sale or a finished job.</summary>
    public static ParticleEffect Burst =>
        field ??= new()
        {
            Mesh = Specks.Glint,
            Burst = 12,
            Life = (0.45f, 0.8f),
            Angle = (0, 110),
            Speed = (3.5f, 7),
            Drag = 4.5f,
            Spin = (90, 240),
            Size = (0.4f, 0.7f),
            SizeOverLife = [0.3f, 1, 0.7f, 0],
            ColorOverLife = [Color.White, Color.Hex(0xFFE970), Color.Hex(0xFFC93F)],
        };

    /// <summary>The flash of a blow.</summary>
    public static ParticleEffect Impact =>
        field ??= Burst with { Burst = 3, Life = 0.2f, Speed = 1, Size = (0.9f, 1.3f), SizeOverLife = [0.6f, 1, 0] };

    /// <summary>Marks a thing worth walking to; it goes on until it is stopped.</summary>
    public static ParticleEffect Twinkle =>
        field ??= Burst with
        {
            Burst = 0,
            Rate = 4,
            Life = (0.7f, 1.1f),
            Area = V(0.8f, 0.4f, 0.8f),
            Angle = 0,
            Speed = 0.5f,
            Drag = 0,
            Size = (0.3f, 0.5f),
        };

    /// <summary>Surrounds a figure that has gained a level. Play it at the feet.</summary>
    public static ParticleEffect Triumph =>
        field ??= Fountain with
        {
            Burst = 24,
            Rate = 60,
            Seconds = 1.4f,
            Area = V(1.7f, 0.1f, 1.7f),
            Angle = (5, 30),
            Speed = (5, 10),
            Size = (0.6f, 1.1f),
        };

    /// <summary>A column of light over a prize, for the dark of a dungeon; it goes on until it is stopped.</summary>
    public static ParticleEffect Pillar =>
        field ??= new()
        {
            IsAdditive = true,
            Rate = 30,
            Life = 1.4f,
            Angle = 0,
            Speed = 4,
            Size = 2.4f,
            SizeOverLife = [1, 1],
            ColorOverLife =
            [
                Color.Hex(0xFFC93F, 0),
                Color.Hex(0xFFC93F, 0.07f),
                Color.Hex(0xFFC93F, 0.05f),
                Color.Hex(0xFFC93F, 0),
            ],
        };

    /// <summary>Glints that shoot up from the ground.</summary>
    public static ParticleEffect Fountain =>
        field ??= Burst with
        {
            Rate = 45,
            Seconds = 0.8f,
            Life = (0.8f, 1.2f),
            Area = V(1.1f, 0.1f, 1.1f),
            Angle = (0, 14),
            Drag = 1.5f,
            IsLocal = true,
        };
}
