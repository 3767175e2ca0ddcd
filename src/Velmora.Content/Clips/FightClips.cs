/*
 * Builds the one-shot clips of a figure's slash, bow shot, death and resurrection from a few whole
 * poses, which Through turns into keys for the limbs. Times are shares of the clip from 0 to 1, so
 * a changed length stretches poses and events alike. Attacks start from Attack, which sets the
 * events the rules listen for; MonsterClips uses it too. Each public property builds its clip on
 * first use and then returns the same instance.
 */
using Platform.Animation;
using Platform.Tweens;
using Velmora.Content.Models.Figures;
using static Velmora.Content.Clips.Pose;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Clips;

/// <summary>A figure fighting, falling and rising. Slow an attack down for an enemy with <c>with { Seconds = 1.2f }</c>.</summary>
public static class FightClips
{
    /// <summary>The moment at which an attack lands or is loosed.</summary>
    public const float ActionMoment = 0.45f;

    /// <summary>
    /// A body pitch of -82 lays the figure on its back. Death ends in this pose and Resurrection
    /// starts from it, so an edit here changes both, and the rise still begins where the fall
    /// stopped.
    /// </summary>
    private static readonly Pose Lying = Standing with
    {
        Shift = V(0, -0.52f, -0.55f),
        Body = V(-82, 0, 0),
        Head = V(22, 25, 0),
        LeftArm = V(12, 0, -80),
        RightArm = V(12, 0, 95),
        RightWrist = V(80, 0, 90),
        LeftLeg = V(8, 0, -18),
        RightLeg = V(8, 0, 22),
    };

    /// <summary>A level cut with the blade in the right hand.</summary>
    public static AnimationClip Slash => field ??= BuildSlash();

    /// <summary>A shot with the bow in the left hand.</summary>
    public static AnimationClip Shoot => field ??= BuildShoot();

    public static AnimationClip Death => field ??= BuildDeath();

    public static AnimationClip Resurrection => field ??= BuildResurrection();

    private static AnimationClip BuildSlash()
    {
        var raised = WorkClips.WoundUp with { LeftArm = V(-55, 0, -35), RightArm = V(-100, 55, 0) };
        var hit = WorkClips.Struck with { Shift = V(0, -0.08f, 0.22f), LeftArm = V(20, 0, -45) };
        // Head yaw works against body and torso: -16 - 44 + 42 leaves -18, so the face stays near
        // the target while the blade passes.
        var through = hit with
        {
            Body = V(0, -16, 0),
            Torso = V(12, -44, 0),
            Head = V(-8, 42, 0),
            RightArm = V(-70, -28, 0),
        };
        // The trail gets the same moment as the hit pose and the event, so the three meet at 0.45.
        // With 0.55 seconds it runs from about 0.32 to 0.74.
        return Attack("Slash", seconds: 0.55f)
            .Through(
                (0, Standing),
                (0.3f, raised, Ease.OutSine),
                (ActionMoment, hit, Ease.InQuad),
                (0.62f, through, Ease.OutCubic),
                (1, Standing)
            )
            .Trail(ActionMoment, followThrough: 80);
    }

    private static AnimationClip BuildShoot()
    {
        var nocked = Braced with
        {
            Torso = V(0, 30, 0),
            Head = V(0, -28, 0),
            LeftArm = V(-88, -26, 0),
            LeftWrist = V(0, -45, 0),
            RightArm = V(-88, -72, 0),
        };
        // The yaws balance as the figure turns side-on: body 20 and torso 42 against -60 in the
        // bow arm and -58 in the head. Change one and the others must follow, or the bow and the
        // gaze leave the target.
        var drawn = nocked with
        {
            Shift = V(0, -0.04f, -0.07f),
            Body = V(0, 20, 0),
            Torso = V(-8, 42, 0),
            Head = V(4, -58, 0),
            LeftArm = V(-84, -60, 0),
            RightArm = V(-92, -10, 0),
        };
        var loosed = drawn with
        {
            Shift = V(0, 0, -0.14f),
            Stretch = 1.04f,
            Pack = V(12, 0, 0),
            LeftArm = V(-98, -60, 0),
            RightArm = V(-85, 70, 0),
        };
        // Full draw falls on the action event, about 0.34 s in. The loosed pose is keyed twice to
        // hold it from 0.54 to 0.7 before the figure relaxes.
        return Attack("Shoot", seconds: 0.75f)
            .Through(
                (0, Standing),
                (0.16f, nocked, Ease.OutSine),
                (ActionMoment, drawn, Ease.OutSine),
                (0.54f, loosed, Ease.OutCubic),
                (0.7f, loosed),
                (1, Standing)
            );
    }

    /// <summary>
    /// Yields a clip with events but no motion; the caller adds the poses and must let the blow
    /// land at actionMoment. For 0.55 seconds the defaults fire AttackAction at about 0.25 s and
    /// AttackEnd at 0.55 s.
    /// </summary>
    internal static AnimationClip Attack(string name, float seconds, float actionMoment = ActionMoment) =>
        AnimationClip.Once(name, seconds).Event(actionMoment, ClipEvents.AttackAction).Event(1, ClipEvents.AttackEnd);

    private static AnimationClip BuildDeath()
    {
        var reeling = Braced with
        {
            Shift = V(0, 0.25f, -0.2f),
            Stretch = 1.1f,
            Body = V(-24, 0, 0),
            Head = V(-16, 0, 0),
            LeftArm = V(-120, 0, -45),
            RightArm = V(-110, 0, 50),
            LeftLeg = V(-50, 0, -8),
        };
        var bounced = Lying with
        {
            Shift = V(0, -0.36f, -0.55f),
            Body = V(-92, 0, 0),
            LeftLeg = V(-50, 0, -18),
            RightLeg = V(-35, 0, 22),
        };
        // Lying is keyed on both sides of the bounce, which lifts the body by 0.16. InQuad speeds
        // up each fall and OutQuad slows the rebound, as gravity would. The last pose comes at
        // about 0.81 s, DeathEnd only at 1.1 s.
        return AnimationClip
            .Once("Death", seconds: 1.1f)
            .Through(
                (0, Standing),
                (0.2f, reeling, Ease.OutCubic),
                (0.46f, Lying, Ease.InQuad),
                (0.58f, bounced, Ease.OutQuad),
                (0.74f, Lying, Ease.InQuad)
            )
            .Scale(Limbs.Eyes, (0, 1f), (0.15f, 1, Posing.Shut, 1))
            .Event(1, ClipEvents.DeathEnd);
    }

    private static AnimationClip BuildResurrection()
    {
        var crouched = Braced with
        {
            Shift = V(0, -0.2f, 0),
            Stretch = 0.8f,
            Torso = V(22, 0, 0),
            LeftArm = V(35, 0, -30),
            RightArm = V(35, 0, 30),
        };
        var leaping = Standing with
        {
            Shift = V(0, 0.7f, 0),
            Stretch = 1.12f,
            Head = V(-12, 0, 0),
            LeftArm = V(0, 0, -135),
            RightArm = V(0, 0, 135),
            LeftLeg = V(10, 0, -16),
            RightLeg = V(10, 0, 16),
        };
        // The backward shift shrinks from -0.55 through -0.2 to 0, bringing the figure back over
        // its own origin before it leaps. The crouch serves as both take-off and landing. The eyes
        // open just before the figure sits up at 0.24.
        return AnimationClip
            .Once("Resurrection", seconds: 1.2f)
            .Through(
                (0, Lying),
                (0.24f, Seated with { Shift = V(0, -0.37f, -0.2f) }),
                (0.42f, crouched),
                (0.64f, leaping, Ease.OutCubic),
                (0.82f, crouched, Ease.InQuad),
                (1, Standing, Ease.OutBack)
            )
            .Scale(Limbs.Eyes, (0.12f, 1, Posing.Shut, 1), (0.22f, 1f))
            .Event(1, ClipEvents.ResurrectionEnd);
    }
}
