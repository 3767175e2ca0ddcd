/*
 * Moves the hero on each physics tick. RunPhysic stops his sideways drift, then Walk either
 * carries the body along the slope or, at an edge, lets TryBoard ask for the raft. The direction
 * is the body's own facing, which PlayerRigidbodyRotationSystem turns, so the stick gives only the
 * speed here.
 */
using Platform.Physics;
using Velmora.Battle.DamageFeature.Components;
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Settings;
using Velmora.Game.MovementFeature.Components;
using Velmora.Game.Player.Data;
using Velmora.Game.Player.View;
using Velmora.MainMode.Raft;
using Velmora.MainMode.Raft.Components;

namespace Velmora.Game.Player.Systems;

/// <summary>The hero walks the way he faces, as fast as the stick is pushed, up to where the ground ends.</summary>
[EcsSystem(typeof(PlayerModule))]
public sealed class PlayerRigidbodyMovementSystem : IRunPhysicSystem
{
    private DataWorld _world = null!;
    private PhysicsSettings _physics = null!;

    public void RunPhysic()
    {
        using var players = _world.SelectPlayerOnFoot().With<MovementSpeed>();
        foreach (var player in players.GetEntities())
        {
            var view = player.View<PlayerView>();
            // Only the vertical part survives, so that a fall goes on; walking shifts the position
            // and needs no velocity.
            view.Body.Velocity = Vector3.UnitY * view.Body.Velocity.Y;

            var input = _world.OneData<PlayerInputData>();
            if (input.IsSteering && !player.HasComponent<DeathTag>())
                Walk(player, view.Body, input.direction.Length());

            // He may just have boarded, and the deck is lower than any ground.
            if (!player.HasComponent<RaftTag>())
                view.RigidbodyConstraint.AdjustPosition();
        }
    }

    private void Walk(Entity player, RigidBody body, float throttle)
    {
        var forward = body.SceneObject.Forward;
        // Ground that is too steep counts as an edge too, so boarding is also tried there.
        if (PlayerMovementUtil.IsNextToEdge(player, forward, _physics.groundLayer, out var normal))
        {
            TryBoard(forward);
            return;
        }

        var step = forward * (player.GetComponent<MovementSpeed>().value * throttle * Time.FixedDelta);
        // Takes out the part of the step that points along the normal. Uphill on a slope of 30
        // degrees, a step of 0.05 becomes about 0.043 along the ground: 0.0375 forward and 0.0217
        // up.
        var alongGround = step - normal * Vector3.Dot(step, normal);
        body.MoveTo(body.Position + alongGround);
    }

    private void TryBoard(Vector3 forward)
    {
        // The order matters: the API is fetched only once the module is known to be active.
        if (
            _world.IsModuleActive<RaftModule>()
            && _world.GetAPI<RaftAPI, RaftModule>() is var raft
            && raft.IsRaftAvailable()
        )
            raft.MoveToRaft(forward);
    }
}
