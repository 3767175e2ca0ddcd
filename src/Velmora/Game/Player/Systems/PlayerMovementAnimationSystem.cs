using Velmora.Game.Analytic;
using Velmora.Game.Common.Components;
using Velmora.Game.Player.Data;
using Velmora.Game.Player.View;

namespace Velmora.Game.Player.Systems;

/// <summary>The hero's legs go as fast as the stick is pushed. His first step is one of the progress funnel's too.</summary>
[EcsSystem(typeof(PlayerModule))]
public sealed class PlayerMovementAnimationSystem : IRunSystem, IDeactivateSystem
{
    private DataWorld _world = null!;
    private AnalyticAPI _analytics = null!;

    public void Run()
    {
        var input = _world.OneData<PlayerInputData>();
        using var players = _world.SelectPlayerOnFoot();
        foreach (var player in players.GetEntities())
            player.View<PlayerView>().MovementAnimation.SetDirection(input.direction);

        if (input.IsSteering)
            _analytics.SendQuestFunnel(stepNumber: 2, "tutorial", substepNumber: 1, "move");
    }

    public void Deactivate()
    {
        using var players = _world.SelectPlayerOnFoot();
        foreach (var player in players.GetEntities())
            player.View<PlayerView>().MovementAnimation.ResetDirection();
    }
}
