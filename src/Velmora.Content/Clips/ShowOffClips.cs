using Platform.Animation;
using Platform.Tweens;
using static Velmora.Content.Clips.Pose;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Clips;

/// <summary>A figure that is pleased with what it has just put on.</summary>
public static class ShowOffClips
{
    /// <summary>Each is started by the trigger of its own name.</summary>
    public static IReadOnlyList<AnimationClip> All => field ??= [Cheer(), Flex()];

    public static AnimatorController Controller =>
        field ??= All.Aggregate(
                new ControllerBuilder().State(MoveClips.Idle),
                (builder, clip) => builder.OnTrigger(clip.Name, clip)
            )
            .Build();

    private static AnimationClip Cheer()
    {
        var crouched = Braced with { Shift = V(0, -0.1f, 0), Stretch = 0.88f };
        var leaping = Braced with
        {
            Shift = V(0, 0.22f, 0),
            Stretch = 1.08f,
            LeftArm = V(-20, 0, -110),
            RightArm = V(-110, 30, 30),
        };
        return AnimationClip
            .Once(nameof(Cheer), seconds: 1)
            .Through(
                (0, Standing),
                (0.22f, crouched),
                (0.5f, leaping, Ease.OutCubic),
                (0.75f, crouched, Ease.InQuad),
                (1, Standing)
            );
    }

    private static AnimationClip Flex()
    {
        var left = Braced with
        {
            Body = V(0, -28, 0),
            Head = V(18, 24, 0),
            LeftArm = V(-20, 0, -55),
            RightArm = V(-50, 20, 45),
        };
        return AnimationClip
            .Once(nameof(Flex), seconds: 1.4f)
            .Through((0, Standing), (0.3f, left), (0.7f, left.Mirrored()), (1, Standing));
    }
}
