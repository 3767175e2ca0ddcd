using Velmora.Game.Player.Data;
using Velmora.Game.Player.View;

namespace Velmora.Game.Player.Systems;

/// <summary>The hero's legs go as fast as the stick is pushed.</summary>
[EcsSystem(typeof(PlayerModule))]
public sealed class PlayerMovementAnimationSystem : IRunSystem, IDeactivateSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        var input = _world.OneData<PlayerInputData>();
        using var players = _world.SelectPlayerOnFoot();
        foreach (var player in players.GetEntities())
            player.View<PlayerView>().MovementAnimation.SetDirection(input.direction);
    }

    public void Deactivate()
    {
        using var players = _world.SelectPlayerOnFoot();
        foreach (var player in players.GetEntities())
            player.View<PlayerView>().MovementAnimation.ResetDirection();
    }
}
