/*
 * Gives monsters their motion: Smash for those with a figure's limbs, and whole controllers for
 * the slime and the wolf, which bring their own clips to FigureControllers.Beast. Attacks share
 * the moments for winding up, release and strike, and their action event sits on the strike, so
 * what is seen and what the rules hear agree. Pounce and Dying supply the common base, onto which
 * each beast adds its own scaling and turning. Smash is kept after its first use, but the
 * controllers are built anew at each call.
 */
using Platform.Animation;
using Platform.Tweens;
using Velmora.Content.Models.Figures;
using Velmora.Content.Models.Monsters;
using static Velmora.Content.Clips.Pose;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Clips;

/// <summary>How monsters move. Each attack winds up slowly and holds for a moment, so that it can be seen coming.</summary>
public static class MonsterClips
{
    /// <summary>The moment at which a monster's blow lands.</summary>
    public const float StrikeMoment = 0.6f;

    /// <summary>
    /// From here to ReleaseMoment the pose barely changes, which is the warning to the player: 0.14
    /// of a 1.2 second attack is about 0.17 s. The moments must stay in the order wind-up, release,
    /// strike, and below the 0.76 of the recovery keys.
    /// </summary>
    private const float WoundUpMoment = 0.38f;
    private const float ReleaseMoment = 0.52f;

    /// <summary>A blow from high above the head.</summary>
    public static AnimationClip Smash => field ??= BuildSmash();

    /// <summary>
    /// Squash widens the body as it flattens: height 0.5 gives a width of about 1.41, and 1.41 ×
    /// 1.41 × 0.5 is 1. The last two death keys skip it on purpose of shape, since 1.6 × 0.14 × 1.6
    /// is only 0.36 and the slime ends as a thin puddle. In the hop, the flattest key at 0.08 falls
    /// while the body is on the ground.
    /// </summary>
    internal static AnimatorController SlimeController() =>
        FigureControllers.Beast(
            idle: AnimationClip.Loop("Wobble", seconds: 1.3f).Scale(Limbs.Body, Squash(0, 0.94f), Squash(0.5f, 1.06f)),
            move: AnimationClip
                .Loop("Hop", seconds: 0.55f)
                .Move(Limbs.Body, (0.15f, 0, 0, 0), (0.55f, 0, 0.5f, 0, Ease.OutQuad), (0.95f, 0, 0, 0, Ease.InQuad))
                .Scale(Limbs.Body, Squash(0.08f, 0.72f), Squash(0.4f, 1.2f), Squash(0.85f, 1.05f)),
            attack: Pounce(seconds: 1.2f, height: 0.6f)
                .Scale(
                    Limbs.Body,
                    Squash(0, 1),
                    Squash(WoundUpMoment, 0.5f),
                    Squash(ReleaseMoment, 0.45f),
                    Squash(StrikeMoment, 1.3f),
                    Squash(0.78f, 0.75f),
                    Squash(1, 1)
                ),
            death: Dying()
                .Scale(Limbs.Body, Squash(0, 1), Squash(0.2f, 1.35f), (0.5f, 1.6f, 0.14f, 1.6f), (1, 1.4f, 0.06f, 1.4f))
        );

    /// <summary>
    /// The head pitches against the body, -35 against 18 in the crouch and 25 against -18 in the
    /// leap, so it does not simply follow the body's tilt. In death the body rolls to 92, rebounds
    /// to 80 and settles at 90, reaching the ground at the same 0.45 as the first roll.
    /// </summary>
    internal static AnimatorController WolfController() =>
        FigureControllers.Beast(
            idle: AnimationClip
                .Loop("Pant", seconds: 1.2f)
                .Scale(Limbs.Body, (0, 1f), (0.5f, 1.03f))
                .Turn(Beasts.Tail, (0, 0, -22, 0), (0.5f, 0, 22, 0)),
            move: Lope(),
            attack: Pounce(seconds: 1, height: 0.3f)
                .Turn(
                    Limbs.Body,
                    (0, 0f),
                    (WoundUpMoment, 16, 0, 0),
                    (ReleaseMoment, 18, 0, 0),
                    (StrikeMoment, -18, 0, 0),
                    (1, 0f)
                )
                .Turn(Limbs.Head, (0, 0f), (ReleaseMoment, -35, 0, 0), (StrikeMoment, 25, 0, 0), (1, 0f)),
            death: Dying()
                .Turn(Limbs.Body, (0, 0f), (0.45f, 0, 0, 92, Ease.InQuad), (0.6f, 0, 0, 80), (0.75f, 0, 0, 90))
                .Move(Limbs.Body, (0, 0f), (0.2f, 0, 0.25f, 0), (0.45f, 0, -0.4f, 0, Ease.InQuad))
        );

    private static AnimationClip BuildSmash()
    {
        var raised = Braced with
        {
            Shift = V(0, 0.04f, -0.15f),
            Stretch = 1.08f,
            Torso = V(-22, 14, 0),
            Head = V(16, -10, 0),
            LeftArm = V(-130, 0, -35),
            RightArm = V(-175, 0, 15),
            RightWrist = V(10, 0, 0),
        };
        var landed = Braced with
        {
            Shift = V(0, -0.1f, 0.3f),
            Stretch = 0.9f,
            Torso = V(30, -12, 0),
            Head = V(-22, 8, 0),
            LeftArm = V(-35, 0, -30),
            RightArm = V(-62, -12, 0),
            RightWrist = V(50, 0, 0),
        };
        // The raised torso creeps from -22 to -27 during the hold, so the figure does not freeze.
        // After the blow the landed pose stays until 0.76, with only the squash easing off.
        return FightClips
            .Attack("Smash", seconds: 1.2f, StrikeMoment)
            .Through(
                (0, Standing),
                (WoundUpMoment, raised, Ease.OutSine),
                (ReleaseMoment, raised with { Torso = V(-27, 18, 0) }),
                (StrikeMoment, landed, Ease.InQuad),
                (0.76f, landed with { Stretch = 0.96f }),
                (1, Standing)
            );
    }

    /// <summary>
    /// Only the body limb moves, and it returns to 0, so the clip leaves the monster where it
    /// stood. It draws back 0.45, then covers 1.35 units between release and strike, with the blow
    /// at the top of the leap.
    /// </summary>
    private static AnimationClip Pounce(float seconds, float height) =>
        FightClips
            .Attack("Pounce", seconds, StrikeMoment)
            .Move(
                Limbs.Body,
                (0, 0f),
                (ReleaseMoment, 0, 0, -0.45f),
                (StrikeMoment, 0, height, 0.9f, Ease.OutQuad),
                (0.76f, 0, 0, 0.7f, Ease.InQuad),
                (1, 0f)
            );

    private static AnimationClip Lope()
    {
        var clip = AnimationClip
            .Loop("Lope", seconds: 0.45f)
            .Move(Limbs.Body, (0, 0f), (0.5f, 0, 0.16f, 0))
            .Turn(Limbs.Body, (0.25f, -7, 0, 0), (0.75f, 7, 0, 0));
        // The first two paws swing opposite to the rest, and odd ones lag by 0.12 so that pairs do
        // not move as one. Paw 3 gets lag 0.12 and swing -50: it is at -50 at 0.12 and at 50 at
        // 0.62.
        for (var paw = 0; paw < Beasts.Paws.Length; paw++)
        {
            var (lag, swing) = (paw % 2 * 0.12f, paw < 2 ? 50 : -50);
            clip = clip.Turn(Beasts.Paws[paw], (lag, swing, 0, 0), (lag + 0.5f, -swing, 0, 0));
        }

        return clip;
    }

    /// <summary>
    /// Carries the closing event but no motion; the caller's keys should be done by 1, when
    /// DeathEnd fires.
    /// </summary>
    private static AnimationClip Dying() => AnimationClip.Once("Death", seconds: 0.9f).Event(1, ClipEvents.DeathEnd);

    /// <summary>A change of height that keeps the volume.</summary>
    private static Keyframe Squash(float at, float height) =>
        (at, 1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));
}
