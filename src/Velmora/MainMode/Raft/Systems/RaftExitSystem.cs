/*
 * Turns the raft's collisions into a landing or a trip home. A first touch and the contact that
 * follows both reach TryLand while the hero is aboard, and Exit runs once the thing touched is
 * ground and the exit service agrees. Exit ends the fishing, halts and fades the raft, and raises
 * the signal that RaftSplashSystem answers.
 */
using Platform.Physics;
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Settings;
using Velmora.Game.Player;
using Velmora.MainMode.Raft.Components;
using Velmora.MainMode.Raft.Configs;
using Velmora.MainMode.Raft.Events;
using Velmora.MainMode.Raft.Fishing;
using Velmora.MainMode.Raft.Service;
using Velmora.MainMode.Raft.View;

namespace Velmora.MainMode.Raft.Systems;

/// <summary>A raft that touches land lets the hero off and fades. An empty one that bumps into anything goes home.</summary>
[EcsSystem(typeof(RaftModule))]
public sealed class RaftExitSystem : IActivateSystem
{
    private DataWorld _world = null!;
    private RaftAPI _raftAPI = null!;
    private RaftPlayerExitService _exitService = null!;
    private PhysicsSettings _physics = null!;

    public void Activate()
    {
        // The opening scene activates the module a second time, on the same raft.
        var raft = _raftAPI.RaftView;
        // Removing a handler that isn't there does nothing, so a repeated Activate still leaves
        // one subscription and one call for each contact.
        raft.OnContactEnter -= OnContactEnter;
        raft.OnContactEnter += OnContactEnter;
        // The exit service may refuse the first touch, so the landing is tried again for as long
        // as the contact lasts.
        raft.OnContactStay -= TryLand;
        raft.OnContactStay += TryLand;
    }

    private void OnContactEnter(SceneObject raft, Collision collision)
    {
        if (_raftAPI.IsPlayerAtRaft())
            TryLand(raft, collision);
        else
            _raftAPI.SetRaftDefaultPosition();
    }

    private void TryLand(SceneObject raft, Collision collision)
    {
        if (
            _raftAPI.IsPlayerAtRaft()
            && _physics.groundLayer.Contains(collision.Other.Layer)
            && _exitService.TryExit(collision)
        )
            Exit(_world.EntityByCustomId(RaftAPI.RaftEntityID));
    }

    private void Exit(Entity raftEntity)
    {
        var view = raftEntity.View<RaftView>();
        _world.DeactivateModule<FishingModule>();
        view.ResetVelocity();
        view.FadeOut(_world.OneData<RaftConfigData>().fadeTime);
        // RaftMoveSystem brakes only while the hero is aboard, so it wouldn't wear this speed down
        // once he has left.
        raftEntity.GetComponent<RaftComponent>().currentSpeed = 0;
        _world.GetAPI<PlayerAPI, PlayerModule>().ResetJoystick();
        _world.RiseEvent(new OnPlayerExitFromRaftSignal());
    }
}
