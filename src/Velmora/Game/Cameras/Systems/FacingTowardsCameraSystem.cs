/*
 * Gives each marked target the main camera's rotation, combined with the target's own offset. It
 * copies the rotation and does not aim at the camera's position, so targets with equal offsets
 * stay parallel wherever they stand.
 */
using Velmora.Game.Cameras.Components;
using Velmora.Game.Cameras.View;

namespace Velmora.Game.Cameras.Systems;

[EcsSystem(typeof(CameraModule))]
public sealed class FacingTowardsCameraSystem : IPostRunSystem
{
    private DataWorld _world = null!;
    private CameraStack _stack = null!;

    public void PostRun()
    {
        var cameraRotation = _stack.MainCamera.SceneObject.Rotation;
        using var marked = _world.Select<FacingTowardsCamera>();
        foreach (var facing in marked.GetComponents<FacingTowardsCamera>())
            facing.target.Rotation = cameraRotation * Rotations.Euler(facing.rotationOffset);
    }
}
