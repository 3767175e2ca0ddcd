/*
 * Makes scenery that runs by itself, in two ways. Emitter wraps a particle effect in an object
 * that plays once enabled, and Turning gives a mesh an endless rotation, so a caller only has to
 * place what it gets. The effects and the beam mesh are created on first use and kept for later
 * calls.
 */
using Platform.Animation;
using Platform.Drawing;
using Platform.Particles;
using Platform.Tweens;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Scenery;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Effects;

/// <summary>The small movements that keep an island alive. Each goes on for as long as its object is active.</summary>
public static class Ambience
{
    /// <summary>
    /// The beacon and the mill wheel share this pace, 360 / 9 = 40 degrees a second.
    /// </summary>
    private const float SecondsPerTurn = 9;

    /// <summary>
    /// With 18 petals a second living 0.5 to 0.75 seconds, some 9 to 13 burn at once. Their white
    /// paint leaves the hue to ColorOverLife.
    /// </summary>
    private static ParticleEffect Flames =>
        field ??= new()
        {
            Mesh = Specks.Petal(Paint.Glow(0xFFFFFF, 0xFFFFFF)),
            Rate = 18,
            Life = (0.5f, 0.75f),
            Area = V(0.18f, 0, 0.18f),
            Angle = (0, 10),
            Speed = (0.9f, 1.5f),
            Spin = (60, 160),
            Size = (0.45f, 0.7f),
            SizeOverLife = [0.7f, 1, 0.5f, 0],
            ColorOverLife = [Color.Hex(0xFFF08A), Color.Hex(0xFFA22E), Color.Hex(0xF0502E)],
        };

    /// <summary>
    /// At 55 a second and about 4.25 seconds of life, the snow settles near 234 flakes. The burst
    /// supplies half of them at once, so it does not start from an empty sky.
    /// </summary>
    private static ParticleEffect Flakes =>
        field ??= new()
        {
            Burst = 120,
            Rate = 55,
            Life = (3.5f, 5),
            Area = V(34, 4, 26),
            Direction = V(0.35f, -1, 0),
            Angle = (0, 18),
            Speed = (1.5f, 2.4f),
            Size = (0.16f, 0.3f),
            SizeOverLife = [0, 1, 1, 1, 1, 0],
        };

    /// <summary>
    /// The size dips to half in mid-life, so a mote glimmers twice before it goes out.
    /// </summary>
    private static ParticleEffect Motes =>
        field ??= new()
        {
            IsAdditive = true,
            Rate = 3,
            Life = (2.5f, 4),
            Area = V(5, 0.6f, 4),
            Angle = (0, 100),
            Speed = (0.15f, 0.4f),
            Size = (0.2f, 0.34f),
            SizeOverLife = [0, 1, 0.5f, 1, 0],
            ColorOverLife = [Color.Hex(0xD8FF8A)],
        };

    private static Mesh Beams => field ??= Shape.Build(Towers.Beams);

    public static SceneObject Fire() => Emitter("Fire", V(0, 0.3f, 0), Flames);

    public static SceneObject Fireflies() => Emitter("Fireflies", V(0, 1.2f, 0), Motes);

    public static SceneObject Snowfall()
    {
        var snow = Emitter("Snowfall", V(0, 7, 0), Flakes);
        snow.Add(new OverTheView());
        return snow;
    }

    /// <summary>The turning light of a lighthouse whose lamp is so high up.</summary>
    public static SceneObject Beacon(float height) => Turning(Beams, V(0, height, 0), Vector3.UnitY);

    public static SceneObject MillWheel() => Turning(Countryside.Wheel, Countryside.WheelHub, Vector3.UnitZ);

    private static SceneObject Turning(Mesh mesh, Vector3 at, Vector3 axis)
    {
        // A full turn ends where it began, so the loop has no visible seam; any easing but linear
        // would change the speed at each repeat. The object turns about its own origin, so the
        // mesh must be modelled around its axle.
        var turn = AnimationClip
            .Loop("Turn", SecondsPerTurn)
            .Turn(AnimationClip.Self, (0, 0f), new Keyframe(1, axis * 360, Ease.Linear));
        return new SceneObject("Turning", at)
        {
            new MeshRenderer(mesh),
            new Animator(new ControllerBuilder().State(turn).Build()),
        };
    }

    private static SceneObject Emitter(string name, Vector3 at, ParticleEffect effect) =>
        new(name, at) { new ParticleEmitter(effect) { PlaysOnEnable = true } };
}
