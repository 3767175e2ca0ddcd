using Platform.Animation;
using Platform.Tweens;

namespace Velmora.Content.Clips;

/// <summary>How a resource node answers a blow. The animator goes on the parent of its stages, at the node's foot.</summary>
public static class NodeControllers
{
    /// <summary>For trees and plants, which bend.</summary>
    public static AnimatorController Supple =>
        field ??= Answering(
            Squash(seconds: 0.5f)
                .Turn(
                    AnimationClip.Self,
                    (0, 0f),
                    (0.14f, 3, 0, -8, Ease.OutCubic),
                    (0.42f, -2, 0, 5),
                    (0.7f, 1, 0, -2),
                    (1, 0f)
                )
        );

    /// <summary>For rock and ore, which only jolt.</summary>
    public static AnimatorController Rigid => field ??= Answering(Squash(seconds: 0.3f));

    private static AnimationClip Squash(float seconds) =>
        AnimationClip
            .Once("Struck", seconds)
            .Event(0.01f, ClipEvents.Hit)
            .Scale(
                AnimationClip.Self,
                (0, 1f),
                (0.15f, 1.1f, 0.88f, 1.1f, Ease.OutCubic),
                (0.5f, 0.96f, 1.05f, 0.96f),
                (1, 1f)
            );

    private static AnimatorController Answering(AnimationClip struck) =>
        new ControllerBuilder()
            .State("Still")
            .While(
                ClipParameters.Interaction,
                AnimationClip.Loop("Worked", seconds: 0.8f).Scale(AnimationClip.Self, (0, 1f), (0.5f, 1.02f))
            )
            .OnTrigger(ClipParameters.DropValuable, struck, fade: 0.02f)
            .Build();
}
