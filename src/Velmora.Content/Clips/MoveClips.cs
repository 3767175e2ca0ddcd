/*
 * Builds the clips for standing, walking, running, sitting and dodging, each made on first use and
 * then reused. Walk and Run are the same Stride with different numbers, and Stride draws half a
 * cycle and mirrors it for the other half. The clips move the figure only about its own origin;
 * travel comes from elsewhere. Strides report each footfall, and the dodge reports its beginning
 * and end.
 */
using Platform.Animation;
using Platform.Tweens;
using static Velmora.Content.Clips.Pose;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Clips;

/// <summary>A figure standing, sitting and getting about.</summary>
public static class MoveClips
{
    public static AnimationClip Idle => field ??= BuildIdle();

    /// <summary>
    /// One loop is two steps, so a foot comes down every 0.36 s.
    /// </summary>
    public static AnimationClip Walk => field ??= Stride("Walk", seconds: 0.72f, swing: 30, lean: 3, bounce: 0.04f);

    public static AnimationClip Run => field ??= Stride("Run", seconds: 0.5f, swing: 56, lean: 12, bounce: 0.13f);

    public static AnimationClip Sit =>
        field ??= AnimationClip
            .Loop("Sit", seconds: 3.2f)
            .Through(
                (0, Seated with { Head = V(0, -10, 6), LeftLeg = V(-82, -30, 0) }),
                (0.5f, Seated with { Torso = V(-11, 0, 0), Head = V(-4, 10, -6), RightLeg = V(-82, 30, 0) })
            )
            .Blink(0.7f);

    /// <summary>A forward roll on the spot; the body's velocity carries it.</summary>
    public static AnimationClip Dodge => field ??= BuildDodge();

    private static AnimationClip BuildIdle()
    {
        var inhaled = Standing with
        {
            Shift = V(0, 0.03f, 0),
            Stretch = 1.035f,
            Torso = V(-2, 0, 0),
            Head = V(-3, 0, 0),
            LeftArm = V(-8, 0, -26),
            RightArm = V(-17, 0, 25),
        };
        // One loop holds two breaths of 2.2 s, with the head turned right on the first and left on
        // the second, so the repeat is harder to notice.
        return AnimationClip
            .Loop("Idle", seconds: 4.4f)
            .Through(
                (0, Standing),
                (0.25f, inhaled with { Head = V(-3, 9, 2) }),
                (0.5f, Standing with { Head = V(1, 5, 0) }),
                (0.75f, inhaled with { Head = V(-3, -9, -2) })
            )
            .Blink(0.56f);
    }

    /// <summary>
    /// Swing and lean are degrees, bounce is in the figure's units. For Run, swing 56 puts the legs
    /// at -56 and 56 and the arms at 36.8 and -52.8, each arm opposite the leg on its side, and the
    /// body moves between 0.13 up and about 0.03 down.
    /// </summary>
    private static AnimationClip Stride(string name, float seconds, float swing, float lean, float bounce)
    {
        var reach = Standing with
        {
            Shift = V(0, bounce, 0),
            Stretch = 1 + bounce * 0.3f,
            Torso = V(lean, swing * 0.2f, 0),
            Head = V(-lean * 0.7f, swing * -0.15f, 0),
            Pack = V(0, 0, swing * 0.1f),
            LeftArm = V(swing * 0.8f - 8, 0, -22),
            RightArm = V(swing * -0.8f - 8, 0, 22),
            RightWrist = Carrying(armSwing: -swing),
            LeftLeg = V(-swing, 0, 0),
            RightLeg = V(swing, 0, 0),
        };
        // The legs pass each other here, so they hang straight and the body is at its lowest,
        // slightly squashed.
        var pass = reach with
        {
            Shift = V(0, -bounce * 0.25f, 0),
            Stretch = 1 - bounce * 0.3f,
            Body = V(0, 0, 2),
            Torso = V(lean, 0, 0),
            Head = V(-lean * 0.4f, 0, 0),
            Pack = V(bounce * 90, 0, 0),
            LeftArm = V(-8, 0, -26),
            RightArm = V(-8, 0, 26),
            RightWrist = Carrying(armSwing: 0),
            LeftLeg = default,
            RightLeg = default,
        };
        // Mirrored leaves the wrists alone, so the third key must set the right wrist again for an
        // arm that now swings back. At the passing poses the arm swing is 0 on both sides and
        // needs no such change. The steps lie half a loop apart, each just before a passing pose.
        return AnimationClip
            .Loop(name, seconds)
            .Through(
                (0, reach, Ease.OutSine),
                (0.25f, pass, Ease.InSine),
                (0.5f, reach.Mirrored() with { RightWrist = Carrying(armSwing: swing) }, Ease.OutSine),
                (0.75f, pass.Mirrored(), Ease.InSine)
            )
            .Event(0.2f, ClipEvents.Step)
            .Event(0.7f, ClipEvents.Step);
    }

    /// <summary>The wrist undoes most of the arm's swing, so that a tool stays clear of the face and the ground.</summary>
    private static Vector3 Carrying(float armSwing) => Standing.RightWrist - V(10 + armSwing * 0.6f, 0, 0);

    /// <summary>
    /// Body pitch climbs from 0 through 55 and 190 to 360. From dive to landing that is 135 degrees
    /// in 0.15 s, then 170 in 0.17 s, nearly one speed, which is why those keys ease linearly. The
    /// two keys at 0.82 must keep their order, 360 before 0. DodgeEnds fires at 0.43 s, leaving the
    /// last 0.07 s for straightening up.
    /// </summary>
    private static AnimationClip BuildDodge()
    {
        var dive = Standing with
        {
            Shift = V(0, 0.1f, 0),
            Stretch = 1.1f,
            Body = V(55, 0, 0),
            LeftArm = V(-130, 0, -25),
            RightArm = V(-130, 0, 25),
            LeftLeg = V(20, 0, 0),
            RightLeg = V(35, 0, 0),
        };
        var tuck = dive with
        {
            Shift = V(0, 0.08f, 0),
            Stretch = 0.85f,
            Body = V(190, 0, 0),
            Torso = V(30, 0, 0),
            Head = V(30, 0, 0),
            LeftArm = V(-60, 0, -25),
            RightArm = V(-60, 0, 25),
            LeftLeg = V(-80, 0, 0),
            RightLeg = V(-80, 0, 0),
        };
        var landed = Braced with
        {
            Shift = V(0, -0.16f, 0),
            Stretch = 0.84f,
            Torso = V(20, 0, 0),
            Pack = V(25, 0, 0),
            LeftArm = V(0, 0, -55),
            RightArm = V(0, 0, 55),
        };

        // The full turn is dropped on landing, so that the figure does not spin back into its next pose.
        return AnimationClip
            .Once("Dodge", seconds: 0.5f)
            .Through(
                (0, Braced),
                (0.18f, dive, Ease.InSine),
                (0.48f, tuck, Ease.Linear),
                (0.82f, landed with { Body = V(360, 0, 0) }, Ease.Linear),
                (0.82f, landed),
                (1, Standing)
            )
            .Event(0.02f, ClipEvents.DodgeBegins)
            .Event(0.86f, ClipEvents.DodgeEnds);
    }
}
