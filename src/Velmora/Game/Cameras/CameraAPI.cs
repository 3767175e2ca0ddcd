using Platform.Cameras;
using Velmora.Game.Cameras.Service;
using Velmora.Game.Cameras.View;

namespace Velmora.Game.Cameras;

public sealed class CameraAPI(DataWorld world, CameraService service, CameraStack stack)
    : ModuleAPI<CameraModule>(world)
{
    /// <summary>Where the hero's and the raft's cameras stand along world z, counted from their target.</summary>
    public const float CameraZShiftToPlayer = -20;

    /// <summary>Blends to the framing of <paramref name="type"/>, in place of whichever was attached.</summary>
    public void AttachCamera(
        SceneObject target,
        CameraType type,
        CameraAttachOptions options = CameraAttachOptions.FollowAndLookAt
    ) => service.AttachCamera(target, type, options);

    /// <summary>
    /// Marks the camera as taken away from the hero by a sequence, such as a tour. Sequences of different holders take
    /// turns: each waits while <see cref="IsHeldByOtherThan"/> is true. A holder may hold it more than once.
    /// </summary>
    public void HoldCamera(object holder) => service.Hold(holder);

    /// <summary>Gives back one hold of <paramref name="holder"/>.</summary>
    public void ReleaseCamera(object holder) => service.Release(holder);

    public bool IsHeldByOtherThan(object holder) => service.IsHeldByOtherThan(holder);

    /// <summary>Leaves the camera standing where it is.</summary>
    public void DetachCamera() => service.DetachCurrentCamera();

    public Camera GetMainCamera() => stack.MainCamera;
}
