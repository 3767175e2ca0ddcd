/*
 * Turns the hero's body on each physics tick towards the steering vector in PlayerInputData.
 * PlayerRigidbodyMovementSystem then walks along that facing, so a sharp turn of the stick bends
 * his path instead of breaking it.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Game.Common.Components;
using Velmora.Game.MovementFeature.Components;
using Velmora.Game.Player.Data;
using Velmora.Game.Player.View;

namespace Velmora.Game.Player.Systems;

/// <summary>The hero turns towards where the stick points, at a fixed rate.</summary>
[EcsSystem(typeof(PlayerModule))]
public sealed class PlayerRigidbodyRotationSystem : IRunPhysicSystem
{
    private DataWorld _world = null!;

    public void RunPhysic()
    {
        var input = _world.OneData<PlayerInputData>();
        if (!input.IsSteering)
            return;

        // Built only while he steers, as a zero vector has no heading.
        var heading = Rotations.Look(input.direction.AtHeight(0));
        using var players = _world.SelectPlayerOnFoot().With<RotationSpeed>().Without<DeathTag>();
        foreach (var player in players.GetEntities())
        {
            var body = player.View<PlayerView>().Body;
            // A speed of 360 and a tick of 0.02 seconds allow 7.2 degrees.
            var maxDegrees = player.GetComponent<RotationSpeed>().value * Time.FixedDelta;
            body.Rotation = Rotations.RotateTowards(body.Rotation, heading, maxDegrees);
        }
    }
}
