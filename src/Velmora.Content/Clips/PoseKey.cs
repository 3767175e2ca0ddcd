using Platform.Tweens;

namespace Velmora.Content.Clips;

/// <summary>A pose at a moment from 0 to 1, written as a tuple. The ease paces the way to it.</summary>
public readonly record struct PoseKey(float At, Pose Pose, Ease Ease = Ease.InOutSine)
{
    public static implicit operator PoseKey((float At, Pose Pose) key) => new(key.At, key.Pose);

    public static implicit operator PoseKey((float At, Pose Pose, Ease Ease) key) => new(key.At, key.Pose, key.Ease);
}
