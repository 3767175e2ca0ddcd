using Platform.Physics;
using Velmora.Game.Cameras;
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Settings;
using Velmora.Game.Player;
using Velmora.Game.Player.View;
using Velmora.MainMode.Raft.Components;

namespace Velmora.MainMode.Raft.Service;

/// <summary>Sets the hero ashore where the raft touches land.</summary>
[InjectService(typeof(RaftModule))]
public sealed class RaftPlayerExitService(DataWorld world, PhysicsSettings physics, CameraAPI cameras)
{
    private const int MaxProbes = 9;
    private const float ProbeSpacing = 0.2f;
    private const float ProbeHeight = 10;

    /// <summary>False, with the hero still aboard, if there is no clear and level ground behind the contact.</summary>
    public bool TryExit(Collision collision)
    {
        var view = world.Player.View<PlayerView>();
        var place = Vector3.Zero;
        if (
            !TryFindSpawnPos(collision.Point, collision.Normal, view, ref place)
            || ProbeDown(place, physics.playerExitRaftLayer, out _)
        )
            return false;

        ReturnPlayerToGround(place);
        return true;
    }

    /// <summary>Takes the hero off the raft and stands him at a place, with the camera on him. Nothing is announced.</summary>
    public void ReturnPlayerToGround(Vector3 place)
    {
        var player = world.Player;
        var view = player.View<PlayerView>();
        view.SceneObject.SetParent(null);
        view.SceneObject.Position = place;
        view.SceneObject.Rotation = Rotations.Look(view.SceneObject.Forward.Flat());
        view.Body.Kind = BodyKind.Dynamic;
        view.SetPartActive(RaftAPI.FishingUpgradeId, false);
        view.RaftAnimation.ExitRaft();
        player.RemoveComponent<RaftTag>();
        cameras.AttachCamera(view.SceneObject, CameraType.PlayerCamera);
    }

    /// <param name="normal">That of the shore, pointing out to sea.</param>
    public bool TryFindSpawnPos(Vector3 contactPos, Vector3 normal, PlayerView playerView, ref Vector3 spawnPos)
    {
        spawnPos = Vector3.Zero;
        for (var i = 0; i < MaxProbes; i++)
        {
            var probe = contactPos - normal * (i * ProbeSpacing + playerView.exitRaftDistance);
            if (!ProbeDown(probe, physics.groundLayer, out var ground))
                return false;
            if (Maths.Angle(ground.Normal, Vector3.UnitY) >= playerView.allowedGroundAngle)
                continue;

            // Beyond a narrow spit of land there is water again.
            spawnPos = probe with { Y = ground.Point.Y } - normal * playerView.exitRaftDistance;
            return ProbeDown(spawnPos, physics.groundLayer, out _);
        }

        return false;
    }

    private static bool ProbeDown(Vector3 place, LayerMask layers, out RayHit hit) =>
        PhysicsQuery.Raycast(place + Vector3.UnitY * ProbeHeight, -Vector3.UnitY, 2 * ProbeHeight, layers, out hit);
}
