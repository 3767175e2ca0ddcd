/*
 * Builds the seated clips for steering, casting, waiting for a bite and reeling in, each made on
 * first use and then reused. Cast, Fish and Reel begin in Angling, and Cast and Reel also end
 * there, so they join without a jump. FigureControllers.Sails decides which follows which.
 */
using Platform.Animation;
using Platform.Tweens;
using static Velmora.Content.Clips.Pose;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Clips;

/// <summary>A figure seated on the deck of the raft.</summary>
public static class RaftClips
{
    private static readonly Pose Angling = Seated with
    {
        Torso = V(6, 0, 0),
        LeftArm = V(-62, 48, 0),
        RightArm = V(-66, -8, 0),
        RightWrist = V(10, 0, -14),
    };

    /// <summary>
    /// Derived from Angling, which must stay declared above it: static fields are set in textual
    /// order, and a with on a null pose throws.
    /// </summary>
    private static readonly Pose RodBack = Angling with
    {
        Stretch = 1.06f,
        Torso = V(-20, 16, 0),
        Head = V(-6, -10, 0),
        LeftArm = V(-100, 20, -20),
        RightArm = V(-130, 0, 28),
        RightWrist = V(25, 0, -12),
        LeftLeg = V(-105, -16, 0),
    };

    /// <summary>One hand behind on the tiller, leaning with the swell.</summary>
    public static AnimationClip Steer =>
        field ??= AnimationClip
            .Loop("Steer", seconds: 2.6f)
            .Through(
                (
                    0,
                    Seated with
                    {
                        Torso = V(-4, 14, 5),
                        Head = V(0, -22, -4),
                        LeftArm = V(-40, 0, -14),
                        RightArm = V(30, 0, 55),
                    }
                ),
                (
                    0.5f,
                    Seated with
                    {
                        Torso = V(-8, 4, -5),
                        Head = V(-3, 6, 4),
                        LeftArm = V(-44, 0, -18),
                        RightArm = V(48, 0, 35),
                    }
                )
            )
            .Blink(0.3f);

    /// <summary>
    /// Fishrod fires at about 0.33 s, while the rod is whipping forward between the keys at 0.42
    /// and 0.64.
    /// </summary>
    public static AnimationClip Cast =>
        field ??= AnimationClip
            .Once("Cast", seconds: 0.65f)
            .Through(
                (0, Angling),
                (0.42f, RodBack, Ease.OutSine),
                (0.64f, Angling with { Torso = V(18, -6, 0), RightWrist = V(24, 0, -14) }, Ease.InQuad),
                (1, Angling)
            )
            .Event(0.5f, ClipEvents.Fishrod);

    /// <summary>
    /// The rod sinks slowly over half the loop, then jerks up within about 0.16 s and drifts back
    /// to Angling.
    /// </summary>
    public static AnimationClip Fish =>
        field ??= AnimationClip
            .Loop("Fish", seconds: 1.3f)
            .Through(
                (0, Angling),
                (0.5f, Angling with { Torso = V(10, 0, 0), RightWrist = V(16, 0, -14) }),
                (0.62f, Angling with { Torso = V(2, 0, 0), RightWrist = V(0, 0, -14) }, Ease.OutCubic)
            );

    /// <summary>
    /// OutBack carries the heave a little beyond RodBack before it settles at about 0.19 s.
    /// </summary>
    public static AnimationClip Reel =>
        field ??= AnimationClip
            .Once("Reel", seconds: 0.55f)
            .Through((0, Angling), (0.35f, RodBack, Ease.OutBack), (1, Angling));
}
