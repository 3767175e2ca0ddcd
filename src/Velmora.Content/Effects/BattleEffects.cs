using Platform.Particles;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Effects;

/// <summary>Sparks, trails and magic. They are made for the dark of a dungeon.</summary>
public static class BattleEffects
{
    private static readonly Color Life = Color.Hex(0x5CFFB0);
    private static readonly Color Sorcery = Color.Hex(0xC98BFF);

    public static ParticleEffect EnemySparks =>
        field ??= Sparkles.Burst with { Burst = 9, Life = (0.25f, 0.45f), Speed = (5, 9), Size = (0.25f, 0.5f) };

    public static ParticleEffect HeroSparks =>
        field ??= EnemySparks with { ColorOverLife = [Color.White, Color.Hex(0xFF5A50), Color.Hex(0xE02B50)] };

    /// <summary>What is left of a slain enemy.</summary>
    public static ParticleEffect Demise =>
        field ??= Puffs.Crash with { Life = (0.3f, 0.4f), Angle = (20, 100), ColorOverLife = [Color.White, Sorcery] };

    public static ParticleEffect ArrowTrail =>
        field ??= new()
        {
            IsAdditive = true,
            Rate = 60,
            Life = 0.16f,
            Speed = 0,
            Size = 0.4f,
            SizeOverLife = [1, 0],
            ColorOverLife = [Color.Hex(0xFFF0B0, 0.6f)],
        };

    public static ParticleEffect BoltTrail =>
        field ??= ArrowTrail with { Life = 0.25f, Size = 0.9f, ColorOverLife = [Color.Hex(0xFF4F9A, 0.7f)] };

    /// <summary>The halo of a sphere of experience, which draws out into a tail as it flies.</summary>
    public static ParticleEffect ExperienceTrail =>
        field ??= ArrowTrail with { Rate = 40, Life = 0.3f, Size = 1.3f, ColorOverLife = [Sorcery.WithAlpha(0.3f)] };

    /// <summary>Motes over a charged altar.</summary>
    public static ParticleEffect AltarMotes =>
        field ??= Sparkles.Twinkle with { Rate = 6, ColorOverLife = [Color.White, Life] };

    public static ParticleEffect Healing =>
        field ??= Sparkles.Fountain with { Area = V(1.8f, 0.1f, 1.8f), ColorOverLife = [Color.White, Life] };

    /// <summary>Drifts out of a dungeon's exit.</summary>
    public static ParticleEffect PortalMotes =>
        field ??= Sparkles.Twinkle with
        {
            Rate = 12,
            Area = V(0.8f, 1, 0.1f),
            Direction = V(0, 0.4f, -1),
            Speed = (0.6f, 1.4f),
            ColorOverLife = [Color.White, Sorcery],
        };
}
