using Platform.UI;
using Velmora.Game.Cameras;
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Timers;
using Velmora.Game.Player;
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

    private readonly HashSet<Tour> _lockingTours = [];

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
            DelayedFactory.After(StartDelay).Do(() => Depart(new Tour(), targetTransform, onFinishCallback));
        else
            Finish(onFinishCallback);
    }

    private void Depart(Tour tour, SceneObject target, Action? onFinish)
    {
        if (!CanTour || target.IsDestroyed)
        {
            Unlock(tour);
            Finish(onFinish);
            return;
        }

        Lock(tour);

        // Another sequence has the camera, such as the showing of a new part of the raft: the tour follows it.
        if (cameras.IsHeldByOtherThan(this))
        {
            DelayedFactory.After(StartDelay).Do(() => Depart(tour, target, onFinish));
            return;
        }

        cameras.HoldCamera(this);
        CreateCameraRequestToTarget(target);
        DelayedFactory
            .After(settings.CameraMovingToPointerDuration + settings.CameraDelayOverPointerDuration)
            .Do(() => MoveCameraToPlayer(tour, onFinish));
    }

    private void CreateCameraRequestToTarget(SceneObject targetTransform) =>
        cameras.AttachCamera(targetTransform, CameraType.PointerCamera);

    private void MoveCameraToPlayer(Tour tour, Action? onFinishCallback)
    {
        if (world.Player.HasComponent<RaftTag>() && world.IsEntityExists(RaftAPI.RaftEntityID))
            cameras.AttachCamera(world.EntityByCustomId(RaftAPI.RaftEntityID).Transform, CameraType.RaftCamera);
        else
            cameras.AttachCamera(world.Player.Transform, CameraType.PlayerCamera);

        DelayedFactory
            .After(settings.CameraReturningDuration)
            .Do(() =>
            {
                cameras.ReleaseCamera(this);
                Unlock(tour);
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
    // Tours may overlap, and the interface comes back with the end of the last.
    private void Lock(Tour tour)
    {
        if (!_lockingTours.Add(tour))
            return;
        joystick.Hold(tour);
        UserInterface.IsGamePointerOn = false;
    }

    private void Unlock(Tour tour)
    {
        if (!_lockingTours.Remove(tour))
            return;
        joystick.Release(tour);
        if (_lockingTours.Count == 0)
            UserInterface.IsGamePointerOn = true;
    }

    private sealed class Tour;
}
