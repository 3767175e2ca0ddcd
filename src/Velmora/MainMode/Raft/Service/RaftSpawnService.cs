/*
 * Places the raft, shows it and seats the hero on it. MovePlayerOntoRaft is the boarding path: it
 * looks for free water with TryCalculateRaftPosition, and only on success tags the hero, moves the
 * raft, raises the signal and hands over the camera. SetPlayerOnRaft seats him without a search or
 * a signal, on a raft that stays where it is. Parking freezes the raft's position, and seating the
 * hero releases it.
 */
using Platform.Physics;
using Velmora.Game.Cameras;
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Settings;
using Velmora.Game.Common.Timers;
using Velmora.Game.Player;
using Velmora.Game.Player.View;
using Velmora.MainMode.Raft.Components;
using Velmora.MainMode.Raft.Configs;
using Velmora.MainMode.Raft.Events;
using Velmora.MainMode.Raft.View;
using Velmora.MainMode.ToolsFeature;

namespace Velmora.MainMode.Raft.Service;

/// <summary>Puts the raft in its place: at its parking point, or under the hero.</summary>
[InjectService(typeof(RaftModule))]
public sealed class RaftSpawnService(DataWorld world, PhysicsSettings physics, CameraAPI cameras, RaftView raft)
{
    private const float ParkingRetrySeconds = 0.1f;
    private const float ShoreProbeLength = 10;

    /// <summary>The probe aims this far below the hero's feet, so that it meets the bank he stands on.</summary>
    private const float ShoreProbeDrop = 0.01f;

    /// <summary>
    /// One slot is enough, as IsFree asks only whether anything overlaps, and keeping the array
    /// saves an allocation for each query.
    /// </summary>
    private readonly Collider[] _overlap = new Collider[1];

    public RaftView RaftView => raft;

    /// <summary>Keeps trying until the island's parking point has started.</summary>
    public void SetParkingPosition()
    {
        using var points = world.Select<RaftSpawnComponent>();
        // Without a point the method schedules itself again in 0.1 seconds. IsUnmanned ends the
        // retries once the hero is aboard or the raft is destroyed, since a late parking would
        // carry him off.
        if (points.TrySelectFirstEntity(out var point))
            SetRaftParkingPosition(point.GetComponent<RaftSpawnComponent>());
        else
            DelayedFactory.After(ParkingRetrySeconds).If(IsUnmanned).Do(SetParkingPosition);
    }

    public void SetRaftParkingPosition(RaftSpawnComponent raftSpawn)
    {
        raft.SceneObject.Position = raftSpawn.Transform.Position;
        raft.SceneObject.Rotation = raftSpawn.Transform.Rotation;
        raft.FrozePosition();
        raft.FadeSectionsTo(1);
    }

    public void ShowRaftAtDefaultPosition()
    {
        SetParkingPosition();
        ShowRaft();
    }

    public void MovePlayerOntoRaft(Vector3 movingDirection)
    {
        var player = world.Player;
        var place = Vector3.Zero;
        // Nothing has been changed up to here, so a failed search leaves the hero ashore and the
        // raft where it was.
        if (!TryCalculateRaftPosition(player.Position, movingDirection, raft, ref place))
            return;

        player.AddTag<RaftTag>();
        raft.SceneObject.Position = place;
        raft.ResetVelocity();
        raft.FadeIn(world.OneData<RaftConfigData>().fadeTime);
        world.RiseEvent(new OnPlayerEnteredOntoRaftSignal());
        SetupCamera();
        SetupPlayerOnRaft(player.View<PlayerView>());
        world.GetAPI<ToolsAPI, ToolsModule>().DeselectAllTools();
        world.GetAPI<PlayerAPI, PlayerModule>().ResetJoystick();
    }

    /// <summary>Finds free water ahead of the hero, or else straight out from his bank, and turns the raft to leave it.</summary>
    public bool TryCalculateRaftPosition(
        Vector3 playerPos,
        Vector3 moveDirection,
        RaftView raftView,
        ref Vector3 raftPos
    )
    {
        // The result goes to raftPos even when the search fails, so a caller may use it only after
        // true. The raft itself is only turned here; moving it is left to the caller.
        var settings = raftView.SpawnSettings;
        var heading = Rotations.Look(moveDirection.Flat());
        // With the hero at X 0 moving along +X and a SpawnDistance of 3, the first place tried is
        // X 3, at SpawnHeight.
        var ahead = playerPos + moveDirection.Normalized() * settings.SpawnDistance;
        raftPos = ahead with { Y = settings.SpawnHeight };
        if (!IsFree(raftView, raftPos, heading))
        {
            // Looks back from the blocked place towards the hero to find the edge of his bank. For
            // a level direction and feet at Y 1 it aims at 0.99; aimed at the feet exactly, it
            // could skim over the ground.
            var toFeet = (playerPos with { Y = ahead.Y - ShoreProbeDrop } - raftPos).Normalized();
            if (!PhysicsQuery.Raycast(raftPos, toFeet, ShoreProbeLength, physics.raftCheckLayer, out RayHit bank))
                return false;

            // The bank's normal points away from the land, so a hit at X 0.5 facing +X puts the
            // raft at X 3.5.
            raftPos = (bank.Point + bank.Normal * settings.SpawnDistance) with { Y = settings.SpawnHeight };
            if (!IsFree(raftView, raftPos, heading))
                return false;
            heading = Rotations.Look(bank.Normal.Flat());
        }

        raftView.SceneObject.Rotation = heading;
        return true;
    }

    /// <summary>The raft keeps its height.</summary>
    public void SetRaftPosition(Vector3 position) =>
        raft.SceneObject.Position = position with { Y = raft.SceneObject.Position.Y };

    public void SetupCamera() => cameras.AttachCamera(raft.SceneObject, CameraType.RaftCamera);

    public void ShowRaft() => raft.SceneObject.IsActive = true;

    public void SetPlayerOnRaft()
    {
        // The hero may still carry the tag when the islands are rebuilt with him aboard, so it is
        // replaced and not just added.
        world.Player.AddOrReplace(new RaftTag());
        SetupCamera();
        ShowRaft();
        SetupPlayerOnRaft(world.Player.View<PlayerView>());
    }

    public void SetupPlayerOnRaft(PlayerView playerView)
    {
        // The parent has to be set first: only then do a zero position and no rotation mean the
        // seat itself. The kinematic body keeps physics from moving him off it.
        playerView.SceneObject.SetParent(raft.PlayerSitPoint);
        playerView.SceneObject.LocalPosition = Vector3.Zero;
        playerView.SceneObject.LocalRotation = Quaternion.Identity;
        playerView.Body.Kind = BodyKind.Kinematic;
        playerView.MovementAnimation.ResetDirection();
        playerView.RaftAnimation.EnterRaft();
        playerView.EquipmentView.HideWeapon();
        // Lifts the freeze that parking put on, without which the raft could not sail.
        raft.UnfrozePosition();
    }

    private bool IsUnmanned() => !raft.IsDestroyed && !world.Player.With<RaftTag>();

    private bool IsFree(RaftView raftView, Vector3 place, Quaternion heading)
    {
        // The offset is given in the raft's own axes, so it has to turn with the heading that is
        // being tried.
        var centre = place + heading.Rotate(raftView.SpawnSettings.ColliderOffset);
        // The query takes half extents, hence the division: a side of 4 with a SizeFactor of 0.5
        // gives 1 each way from the centre.
        var halfSize = raftView.Size * raftView.SpawnSettings.SizeFactor / 2;
        return PhysicsQuery.OverlapBox(centre, halfSize, heading, physics.raftCheckLayer, _overlap) == 0;
    }
}
