/*
 * Plays the scene that follows a paid raft upgrade. HandleEvent locks the joystick, and Show waits
 * for a free camera, takes it and plans the later steps as timers: reveal the part, turn back,
 * fade the raft out. The camera and the joystick are held in this system's name, so each path
 * after the hold must release what it took.
 */
using Velmora.Game.Cameras;
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Timers;
using Velmora.Game.Player;
using Velmora.Game.UI.Joystick;
using Velmora.MainMode.Raft;
using Velmora.MainMode.Raft.Configs;
using Velmora.MainMode.Raft.Upgrades;
using Velmora.MainMode.Raft.View;

namespace Velmora.MainMode.Buildings.CentralPier.Station;

/// <summary>The camera goes to watch the new part appear on the raft, and comes back. Steering is locked meanwhile.</summary>
[EcsSystem(typeof(CentralPierRaftModule))]
public sealed class RaftUpgradeProcessViewSystem : ISubscribeActivateSystem<OnRaftUpgradeFinishedEvent>
{
    private const float WaitSeconds = 0.1f;

    private DataWorld _world = null!;
    private RaftUpgradeSettings _settings = null!;
    private JoystickController _joystick = null!;
    private CameraAPI _cameraAPI = null!;

    private RaftAPI RaftAPI => _world.GetAPI<RaftAPI, RaftModule>();

    private float FadeSeconds => _world.OneData<RaftConfigData>().fadeTime;

    public void HandleEvent(OnRaftUpgradeFinishedEvent ev)
    {
        var raft = RaftAPI.RaftView;
        if (raft.GetUpgrade<RaftUpgradeView>(ev.upgradeId) is not { } part)
        {
            Log.Error($"[Raft] The raft has no part for the upgrade '{ev.upgradeId}'.");
            return;
        }

        // Taken only once the part is known to exist, so the error exit above has nothing to
        // release. Show may run several times while it waits, but the hold is made once.
        _joystick.Hold(this);
        Show(raft, part);
    }

    private void Show(RaftView raft, RaftUpgradeView part)
    {
        // The raft can be destroyed during the wait. Only the joystick is released, as the camera
        // is not held yet.
        if (raft.IsDestroyed)
        {
            _joystick.Release(this);
            return;
        }

        // A tour that has the camera, such as the one the player asked for before the last pour, ends first.
        if (_cameraAPI.IsHeldByOtherThan(this))
        {
            DelayedFactory.After(WaitSeconds).Do(() => Show(raft, part));
            return;
        }

        _cameraAPI.HoldCamera(this);
        // With the player elsewhere, the raft is put at its default position and faded in so that
        // there is something to film.
        if (!RaftAPI.IsPlayerAtRaft())
        {
            RaftAPI.SetRaftDefaultPosition();
            raft.FadeIn(FadeSeconds);
        }

        _cameraAPI.AttachCamera(part.SceneObject, CameraType.RaftUpgradeCamera);
        var (way, pause) = (_settings.CameraTransitionDuration, _settings.PauseDuration);
        // With a transition of 1 second and a pause of 0.5, the part appears at 1.5, the camera
        // turns back at 2 and the scene ends at 3, which leaves the way back its full second.
        Schedule(way + pause, raft, () => Reveal(part));
        Schedule(way + 2 * pause, raft, () => Return(raft));
        Schedule(2 * (way + pause), raft, () => PutAway(raft));
        // Unlike the steps above, this one does not depend on the raft: were it skipped for a
        // destroyed raft, steering would stay locked.
        DelayedFactory
            .After(2 * (way + pause))
            .Do(() =>
            {
                _cameraAPI.ReleaseCamera(this);
                _joystick.Release(this);
            });
    }

    /// <summary>
    /// The raft is checked when the delay ends, not when the step is planned.
    /// </summary>
    private static void Schedule(float delay, RaftView raft, Action step) =>
        DelayedFactory.After(delay).If(() => !raft.IsDestroyed).Do(step);

    private static void Reveal(RaftUpgradeView part)
    {
        part.SceneObject.IsActive = true;
        part.PlayUpgradeParticles();
    }

    private void Return(RaftView raft)
    {
        if (RaftAPI.IsPlayerAtRaft())
            _cameraAPI.AttachCamera(raft.SceneObject, CameraType.RaftCamera);
        else
            _cameraAPI.AttachCamera(_world.Player.Transform, CameraType.PlayerCamera);
    }

    private void PutAway(RaftView raft)
    {
        // Undoes the fade-in of Show, but leaves the raft visible if the player is on it by now.
        if (!RaftAPI.IsPlayerAtRaft())
            raft.FadeOut(FadeSeconds);
    }
}
