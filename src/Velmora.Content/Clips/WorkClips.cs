/*
 * Builds the chop, mine, reap and dig clips by changing a few joints of shared poses. The three
 * loops go through Swing, which fixes their timing and raises the Hit event; the dig lays out its
 * own timeline, plays once, and starts and ends in Standing. Since a changed pose keeps whatever
 * it does not list, an edit to WoundUp also moves the chop and the reap, and one to Struck can
 * reach the chop, the reap and the dig.
 */
using Platform.Animation;
using Platform.Tweens;
using static Velmora.Content.Clips.Pose;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Clips;

/// <summary>A figure at work with a tool in its right hand. The loops strike once a pass, which sets the pace of mining.</summary>
public static class WorkClips
{
    /// <summary>
    /// A fraction of the loop, not seconds: in the 0.75-second chop the hit falls at 0.39 s. The
    /// hit pose, the event and the trails share it, so they move together. It must stay between the
    /// neighbouring keys at 0.4 and 0.62.
    /// </summary>
    private const float HitMoment = 0.52f;

    /// <summary>
    /// Built on the first read and then kept, as are the clips below. Static initialisers run in
    /// textual order, so one here would read WoundUp and Struck before they are set.
    /// </summary>
    public static AnimationClip Chop => field ??= BuildChop();

    public static AnimationClip Mine => field ??= BuildMine();

    public static AnimationClip Reap => field ??= BuildReap();

    /// <summary>Two spadefuls; the find comes up with the second.</summary>
    public static AnimationClip Dig => field ??= BuildDig();

    /// <summary>The tool drawn far back to the right, level with the ground.</summary>
    internal static Pose WoundUp { get; } =
        Braced with
        {
            Shift = V(0.04f, 0.01f, -0.08f),
            Stretch = 1.04f,
            Body = V(0, 22, 0),
            Torso = V(-8, 52, 0),
            Head = V(4, -52, 0),
            Pack = V(0, 0, -8),
            LeftArm = V(-78, 62, 0),
            RightArm = V(-85, 42, 0),
            RightWrist = V(48, 0, -80),
        };

    /// <summary>The tool straight ahead at the end of a level swing.</summary>
    internal static Pose Struck { get; } =
        Braced with
        {
            Shift = V(0, -0.07f, 0.14f),
            Stretch = 0.95f,
            Torso = V(12, -8, 0),
            Head = V(-8, 8, 0),
            Pack = V(14, 0, 12),
            LeftArm = V(-70, 48, 0),
            RightArm = V(-76, 0, 0),
            RightWrist = V(62, 0, -90),
        };

    /// <summary>A slow lift, a hang at the top, a snap to the hit and a moment's recoil.</summary>
    private static AnimationClip Swing(string name, float seconds, Pose raised, Pose hit, Pose after) =>
        AnimationClip
            .Loop(name, seconds)
            .Through(
                (0.36f, raised),
                (0.4f, raised),
                (HitMoment, hit, Ease.InQuad),
                (0.62f, after, Ease.OutCubic),
                (0.86f, after with { Shift = Braced.Shift, Stretch = 1, Pack = default })
            )
            .Event(HitMoment, ClipEvents.Hit);

    /// <summary>
    /// A level blow from WoundUp to Struck. In the recoil the torso turns back from -8 to 4 while
    /// the arms stay as they struck.
    /// </summary>
    private static AnimationClip BuildChop() =>
        Swing(
                "Chop",
                seconds: 0.75f,
                WoundUp,
                Struck,
                after: Struck with
                {
                    Torso = V(8, 4, 0),
                    Head = V(0, -4, 0),
                    Pack = V(4, 0, -6),
                }
            )
            .Trail(HitMoment);

    /// <summary>
    /// An overhead blow, so the raised pose starts from Braced rather than from the level WoundUp:
    /// the right arm goes to -165, where WoundUp has -85. No trail is asked for.
    /// </summary>
    private static AnimationClip BuildMine()
    {
        var raised = Braced with
        {
            Shift = V(0, 0.08f, -0.08f),
            Stretch = 1.08f,
            Torso = V(-16, 18, 6),
            Head = V(8, -14, 0),
            LeftArm = V(-70, 10, -25),
            RightArm = V(-165, 0, 32),
            RightWrist = V(35, 0, -15),
            LeftLeg = V(-38, 0, -8),
        };
        // Replaces each joint that Struck sets, so only what Struck takes from Braced remains, and
        // retuning Struck's present values leaves this blow as it is.
        var hit = Struck with
        {
            Shift = V(0, -0.11f, 0.14f),
            Stretch = 0.91f,
            Torso = V(24, -16, 0),
            Head = V(-14, 14, 0),
            Pack = V(24, 0, 0),
            LeftArm = V(25, 0, -35),
            RightArm = V(-84, 4, 0),
            RightWrist = V(56, 0, -15),
        };
        // The right arm bounces from -84 to -92 and the torso comes up from 24 to 16. At 0.8
        // seconds a loop, this is the slowest of the three swings.
        return Swing(
            "Mine",
            seconds: 0.8f,
            raised,
            hit,
            after: hit with
            {
                Torso = V(16, -10, 0),
                RightArm = V(-92, 4, 0),
                RightWrist = V(48, 0, -15),
            }
        );
    }

    /// <summary>
    /// The quickest swing, at 0.62 seconds a loop. After the hit it sweeps on instead of recoiling:
    /// the torso goes from -14 to -44 and the right arm from 4 to -26, hence the followThrough
    /// given to the trail.
    /// </summary>
    private static AnimationClip BuildReap()
    {
        var raised = WoundUp with
        {
            Torso = V(10, 36, 0),
            Head = V(-6, -40, 0),
            LeftArm = V(-55, 0, -20),
            RightArm = V(-75, 62, 0),
        };
        var hit = Struck with
        {
            Shift = V(0, -0.12f, 0.12f),
            Torso = V(22, -14, 0),
            Head = V(-16, 12, 0),
            LeftArm = V(-10, 0, -40),
            RightArm = V(-72, 4, 0),
            RightWrist = V(56, 0, -90),
        };
        return Swing(
                "Reap",
                seconds: 0.62f,
                raised,
                hit,
                after: hit with
                {
                    Torso = V(16, -44, 0),
                    Head = V(-10, 30, 0),
                    RightArm = V(-74, -26, 0),
                }
            )
            .Trail(HitMoment, followThrough: 65);
    }

    private static AnimationClip BuildDig()
    {
        var poised = Braced with
        {
            Shift = V(0, 0.08f, -0.05f),
            Stretch = 1.06f,
            Torso = V(-6, 14, 0),
            Head = V(14, -10, 0),
            LeftArm = V(-100, 50, 0),
            RightArm = V(-110, -18, 0),
            RightWrist = V(165, 0, 90),
            LeftLeg = V(-50, 0, -8),
        };
        // Does not list the left leg, so the leg that poised lifts to -50 comes back to the Braced
        // stance as the tool goes in.
        var thrust = Struck with
        {
            Torso = V(24, 6, 0),
            Head = V(-8, 0, 0),
            LeftArm = V(-72, 50, 0),
            RightArm = V(-76, -18, 0),
            RightWrist = V(96, 0, 90),
        };
        // Starts from poised, whose left leg is lifted, so the leg has to be put back to Braced by
        // hand.
        var tossed = poised with
        {
            Torso = V(-14, 48, 0),
            Head = V(-4, -10, 0),
            Pack = V(18, 0, 0),
            RightArm = V(-105, 14, 0),
            RightWrist = V(70, 0, 90),
            LeftLeg = Braced.LeftLeg,
        };
        // Paired keys such as 0.2 and 0.27 hold the thrust still for a moment, here about 0.11 s.
        // The stroke events repeat the times at which each thrust lands, and Digging comes at
        // 0.72, just after the second hold ends at 0.69, so moving a key means moving its event
        // too.
        return AnimationClip
            .Once("Dig", seconds: 1.6f)
            .Through(
                (0, Standing),
                (0.12f, poised),
                (0.2f, thrust, Ease.InQuad),
                (0.27f, thrust),
                (0.39f, tossed, Ease.OutCubic),
                (0.52f, poised),
                (0.6f, thrust, Ease.InQuad),
                (0.69f, thrust),
                (0.82f, tossed, Ease.OutBack),
                (1, Standing)
            )
            .Event(0.2f, ClipEvents.ShovelStroke)
            .Event(0.6f, ClipEvents.ShovelStroke)
            .Event(0.72f, ClipEvents.Digging)
            .Event(1, ClipEvents.EndOfDigging);
    }
}
