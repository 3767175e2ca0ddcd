using Velmora.Game.Player;
using Velmora.Game.Player.Data;
using Velmora.MainMode.Raft.Components;
using Velmora.MainMode.Raft.View;

namespace Velmora.MainMode.Raft.Systems;

/// <summary>The raft runs at full speed while the player steers, and glides to a stop when he lets go.</summary>
[EcsSystem(typeof(RaftModule))]
public sealed class RaftMoveSystem : IRunPhysicSystem
{
    private DataWorld _world = null!;
    private RaftView _view = null!;

    public void RunPhysic()
    {
        if (!_world.Player.With<RaftTag>())
            return;

        ref var raft = ref _view.entityProvider.entity.GetComponent<RaftComponent>();
        raft.currentSpeed = _world.OneData<PlayerInputData>().IsSteering
            ? raft.maxSpeed
            : Math.Clamp(raft.currentSpeed - raft.brakingSpeed * Time.FixedDelta, 0, raft.maxSpeed);
        _view.ResetVelocity();
        _view.Body.MoveTo(_view.Body.Position + _view.Forward.Flat() * (raft.currentSpeed * Time.FixedDelta));
    }
}
