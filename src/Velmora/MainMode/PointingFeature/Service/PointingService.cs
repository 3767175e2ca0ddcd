using Platform.UI;
using Velmora.Game.Cameras;
using Velmora.Game.Common.Timers;
using Velmora.Game.UI.Joystick;
using Velmora.MainMode.PointingFeature.Settings;
using Velmora.MainMode.PointingFeature.View;
using Velmora.MainMode.Raft;
using Velmora.MainMode.Raft.Components;

namespace Velmora.MainMode.PointingFeature.Service;

/// <summary>The tour: to the target, a pause, and back, with all input locked meanwhile.</summary>
[InjectService(typeof(PointingModule))]
public sealed class PointingService(
    DataWorld world,
    PointerView pointer,
    PointingSettings settings,
    JoystickController joystick,
    CameraAPI cameras
)
{
    private const float StartDelay = 0.1f;

    /// <summary>False while the player does not steer the hero: before the islands are built, and between two biomes.</summary>
    public bool CanTour => world.IsModuleActive<PlayerModule>();

    public void SetPointerToTarget(Vector3 targetPosition)
    {
        pointer.SceneObject.Position = targetPosition;
        pointer.SceneObject.IsActive = true;
    }

    public void MoveCameraToTarget(SceneObject targetTransform, Action? onFinishCallback = null)
    {
        if (CanTour)
            DelayedFactory.After(StartDelay).Do(() => Depart(targetTransform, onFinishCallback));
        else
            Finish(onFinishCallback);
    }

    private void Depart(SceneObject target, Action? onFinish)
    {
        if (!CanTour || target.IsDestroyed)
        {
            Finish(onFinish);
            return;
        }

        SetInputOn(false);
        CreateCameraRequestToTarget(target);
        DelayedFactory
            .After(settings.CameraMovingToPointerDuration + settings.CameraDelayOverPointerDuration)
            .Do(() => MoveCameraToPlayer(onFinish));
    }

    private void CreateCameraRequestToTarget(SceneObject targetTransform) =>
        cameras.AttachCamera(targetTransform, CameraType.PointerCamera);

    private void MoveCameraToPlayer(Action? onFinishCallback)
    {
        if (world.Player.HasComponent<RaftTag>() && world.IsEntityExists(RaftAPI.RaftEntityID))
            cameras.AttachCamera(world.EntityByCustomId(RaftAPI.RaftEntityID).Transform, CameraType.RaftCamera);
        else
            cameras.AttachCamera(world.Player.Transform, CameraType.PlayerCamera);

        DelayedFactory
            .After(settings.CameraReturningDuration)
            .Do(() =>
            {
                SetInputOn(true);
                Finish(onFinishCallback);
            });
    }

    private void Finish(Action? onFinish)
    {
        HidePointer();
        onFinish?.Invoke();
    }

    private void HidePointer() => pointer.SceneObject.IsActive = false;

    // The quest card is locked with the rest of the interface, and so does not turn grey just as it shows a new quest.
    private void SetInputOn(bool isOn) => UserInterface.IsGamePointerOn = joystick.IsEnabled = isOn;
}
