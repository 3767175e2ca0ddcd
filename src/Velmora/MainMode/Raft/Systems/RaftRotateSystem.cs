/*
 * Turns the raft's body towards the stick while the hero is aboard and steering. RaftMoveSystem
 * drives the raft along its forward direction, so this turn is what bends its path.
 */
using Velmora.Game.Player;
using Velmora.Game.Player.Data;
using Velmora.MainMode.Raft.Components;
using Velmora.MainMode.Raft.View;

namespace Velmora.MainMode.Raft.Systems;

/// <summary>The raft comes round to where the stick points.</summary>
[EcsSystem(typeof(RaftModule))]
public sealed class RaftRotateSystem : IRunPhysicSystem
{
    private DataWorld _world = null!;
    private RaftView _view = null!;

    public void RunPhysic()
    {
        if (!_world.Player.With<RaftTag>() || _world.OneData<PlayerInputData>() is not { IsSteering: true } input)
            return;

        // The most it may turn in this step: a rotationSpeed of 90 and a step of 0.02 seconds give
        // 1.8 degrees.
        var degrees = _view.entityProvider.entity.GetComponent<RaftComponent>().rotationSpeed * Time.FixedDelta;
        var course = Rotations.Look(input.direction.AtHeight(0));
        _view.Body.Rotation = Rotations.RotateTowards(_view.Body.Rotation, course, degrees);
    }
}
