using Platform.Animation;
using Platform.Tweens;
using Velmora.Content.Models.Figures;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Clips;

/// <summary>Lets a figure's clip be written as a few whole poses.</summary>
public static class Posing
{
    /// <summary>The height of shut eyes, as a share of open ones.</summary>
    public const float Shut = 0.12f;

    public static AnimationClip Through(this AnimationClip clip, params PoseKey[] poses)
    {
        return clip.Move(Limbs.Body, Keys(pose => pose.Shift))
            .Scale(
                Limbs.Body,
                Keys(pose => V(1 / MathF.Sqrt(pose.Stretch), pose.Stretch, 1 / MathF.Sqrt(pose.Stretch)))
            )
            .Turn(Limbs.Body, Keys(pose => pose.Body))
            .Turn(Limbs.Torso, Keys(pose => pose.Torso))
            .Turn(Limbs.Head, Keys(pose => pose.Head))
            .Turn(Limbs.Pack, Keys(pose => pose.Pack))
            .Turn(Limbs.LeftArm, Keys(pose => pose.LeftArm))
            .Turn(Limbs.RightArm, Keys(pose => pose.RightArm))
            .Turn(Limbs.LeftWrist, Keys(pose => pose.LeftWrist))
            .Turn(Limbs.RightWrist, Keys(pose => pose.RightWrist))
            .Turn(Limbs.LeftLeg, Keys(pose => pose.LeftLeg))
            .Turn(Limbs.RightLeg, Keys(pose => pose.RightLeg));

        Keyframe[] Keys(Func<Pose, Vector3> joint) =>
            Array.ConvertAll(poses, key => new Keyframe(key.At, joint(key.Pose), key.Ease));
    }

    /// <summary>Sweeps the trail of a level swing in from the right, to arrive ahead at a moment and fade there.</summary>
    /// <param name="followThrough">Degrees by which the swing goes on past straight ahead.</param>
    public static AnimationClip Trail(this AnimationClip clip, float at, float followThrough = 0)
    {
        var (start, end) = (at - 0.07f / clip.Seconds, at + 0.16f / clip.Seconds);
        return clip.Turn(
                Limbs.Trail,
                (start, 0, 80, 0),
                (at, 0f, Ease.InSine),
                (end, 0, -followThrough, 0, Ease.OutCubic)
            )
            .Drive(Limbs.Trail, SwingTrail.Opacity, (start, 0f), (at, 1f, Ease.OutCubic), (end, 0f, Ease.InSine));
    }

    /// <summary>Shuts the eyes for an instant, at a moment that is not at the clip's very start or end.</summary>
    public static AnimationClip Blink(this AnimationClip clip, float at)
    {
        var half = 0.09f / clip.Seconds;
        return clip.Scale(Limbs.Eyes, (at - half, 1f), (at, 1, Shut, 1), (at + half, 1f));
    }
}
