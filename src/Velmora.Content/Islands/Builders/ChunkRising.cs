using Platform.Animation;
using Platform.Particles;
using Platform.Physics;
using Platform.Tweens;
using Velmora.Content.Effects;
using Velmora.Content.Models.Land;

namespace Velmora.Content.Islands.Builders;

/// <summary>How a chunk opens: the lock bursts, the land heaves out of the sea, and what stands on it pops up in a wave.</summary>
internal static class ChunkRising
{
    /// <summary>The object that the clip lifts.</summary>
    public const string LandPart = "Rising";
    public const string BeginsEvent = "Begins";

    /// <summary>The land breaks the surface.</summary>
    public const string SurfacedEvent = "Surfaced";
    public const string SettledEvent = "Settled";

    private const float Seconds = 1.3f;
    private const float SurfacedAt = 0.26f;
    private const float SprayStep = 2.4f;

    private const float FirstPopSeconds = 0.6f;
    private const float PopSeconds = 0.4f;

    /// <summary>Units per second at which the wave of popping spreads from the shore.</summary>
    private const float WaveSpeed = 16;

    // Too small to see; a collider of no size at all has no shape.
    private const float SeedScale = 0.01f;

    public static AnimationClip Clip { get; } =
        AnimationClip
            .Once("Rise", Seconds)
            .Move(
                LandPart,
                (0, 0, -3.4f, 0),
                (0.14f, 0.1f, -2.5f, 0, Ease.Linear),
                (0.2f, -0.1f, -2.1f, 0, Ease.Linear),
                (SurfacedAt, 0.1f, -1.6f, 0, Ease.Linear),
                (0.32f, -0.08f, -1.1f, 0, Ease.Linear),
                (0.38f, 0.06f, -0.6f, 0, Ease.Linear),
                (0.58f, 0, 0.22f, 0, Ease.OutQuad),
                (0.8f, 0, -0.07f, 0),
                (1, 0f)
            )
            .Scale(ChunkGhost.LockPart, (0, 1), (0.16f, 1.4f), (SurfacedAt, 0.2f, Ease.InCubic))
            .Turn(ChunkGhost.LockPart, (0, 0f), (0.04f, 0, 0, 14), (0.09f, 0, 0, -14), (0.14f, 0, 0, 10), (0.2f, 0f))
            .Event(0, BeginsEvent)
            .Event(SurfacedAt, SurfacedEvent)
            .Event(1, SettledEvent);

    private static ParticleEffect Spray =>
        field ??= Puffs.Splash with
        {
            Burst = 10,
            Rate = 16,
            Seconds = 0.45f,
            Area = new Vector3(1, 0, 1),
            Speed = (6, 10),
            Size = (0.25f, 0.6f),
            Life = (0.8f, 1.2f),
        };

    private static ParticleEffect Glitter =>
        field ??= Sparkles.Burst with { Burst = 22, Speed = (6, 12), Size = (0.6f, 1) };

    /// <summary>Spray along the open coast, and glitter where the lock was, about the chunk's centre.</summary>
    public static SceneObject Splash(Vector3 centre, Contour waterline, Vector3 lockPlace)
    {
        var splash = new SceneObject("Splash") { Emitting(Glitter, lockPlace) };
        foreach (var point in waterline.Spaced(SprayStep).At(Levels.Sea).Where(point => !IsUnderLand(centre + point)))
            splash.Add(Emitting(Spray, point));
        return splash;
    }

    /// <summary>Shrinks the things away, and lets each spring back as the wave from <paramref name="shore"/> reaches it.</summary>
    public static void PopUp(IEnumerable<SceneObject> things, Vector3 shore, ParticleEmitter dust)
    {
        foreach (var thing in things)
        {
            var size = thing.LocalScale;
            thing.LocalScale = size * SeedScale;
            new Sequence(thing)
                .Wait(FirstPopSeconds + (thing.Position - shore).Flat().Length() / WaveSpeed)
                .Call(() => Puff(dust, thing.Position))
                .Append(thing.ScaleTo(size, PopSeconds).WithEase(Ease.OutBack));
        }
    }

    private static bool IsUnderLand(Vector3 place) =>
        PhysicsQuery.Raycast(
            place with
            {
                Y = Levels.Ground + 1,
            },
            -Vector3.UnitY,
            length: 2,
            LayerMask.Of(Layers.Ground),
            out _
        );

    private static void Puff(ParticleEmitter dust, Vector3 place)
    {
        dust.SceneObject.Position = place;
        dust.Play();
    }

    private static SceneObject Emitting(ParticleEffect effect, Vector3 place) =>
        new("Emitter", place) { new ParticleEmitter(effect) { PlaysOnEnable = true } };
}
