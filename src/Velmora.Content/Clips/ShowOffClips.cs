using Platform.Animation;
using Platform.Tweens;
using static Velmora.Content.Clips.Pose;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Clips;

/// <summary>A figure that shows what it wears, and is pleased with what it has just put on.</summary>
public static class ShowOffClips
{
    /// <summary>Weapons are held up and turned sideways, since from the front one that points ahead is a mere stub.</summary>
    private static readonly Pose Presenting = Standing with
    {
        LeftArm = V(-28, 0, -30),
        LeftWrist = V(-42, -62, 0),
        RightArm = V(-34, 0, 26),
        RightWrist = V(-22, 52, 0),
        LeftLeg = V(0, -8, -5),
        RightLeg = V(0, 8, 5),
    };

    /// <summary>Each is started by the trigger of its own name.</summary>
    public static IReadOnlyList<AnimationClip> All => field ??= [Cheer(), Flex()];

    public static AnimatorController Controller =>
        field ??= All.Aggregate(
                new ControllerBuilder().State(Idle()),
                (builder, clip) => builder.OnTrigger(clip.Name, clip)
            )
            .Build();

    private static AnimationClip Idle() =>
        AnimationClip
            .Loop(nameof(Idle), seconds: 2.6f)
            .Through(
                (0, Presenting),
                (0.5f, Presenting with { Shift = V(0, 0.03f, 0), Stretch = 1.03f, Head = V(-3, 0, 3) })
            )
            .Blink(0.8f);

    private static AnimationClip Cheer()
    {
        var crouched = Presenting with { Shift = V(0, -0.1f, 0), Stretch = 0.88f };
        var leaping = Presenting with
        {
            Shift = V(0, 0.22f, 0),
            Stretch = 1.08f,
            LeftArm = V(-20, 0, -110),
            RightArm = V(-70, 20, 40),
        };
        return AnimationClip
            .Once(nameof(Cheer), seconds: 1)
            .Through(
                (0, Presenting),
                (0.22f, crouched),
                (0.5f, leaping, Ease.OutCubic),
                (0.75f, crouched, Ease.InQuad),
                (1, Presenting)
            );
    }

    private static AnimationClip Flex()
    {
        var left = Presenting with
        {
            Body = V(0, -28, 0),
            Head = V(18, 24, 0),
            LeftArm = V(-20, 0, -55),
            RightArm = V(-50, 20, 45),
        };
        return AnimationClip
            .Once(nameof(Flex), seconds: 1.4f)
            .Through((0, Presenting), (0.3f, left), (0.7f, left.Mirrored()), (1, Presenting));
    }
}
