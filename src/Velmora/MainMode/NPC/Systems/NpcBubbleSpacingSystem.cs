using Velmora.Game.Common.Components;
using Velmora.Game.Player;
using Velmora.MainMode.NPC.Components;

namespace Velmora.MainMode.NPC.Systems;

/// <summary>
/// Workers who wait side by side would hold their bubbles over one another, all saying the same: of those that stand
/// close together, only the bubble of the one nearest the hero shows.
/// </summary>
[EcsSystem(typeof(NpcModule))]
public sealed class NpcBubbleSpacingSystem : IRunSystem
{
    // About the width of a bubble.
    private const float Apart = 3;

    private DataWorld _world = null!;

    public void Run()
    {
        using var talking = _world.Select<NpcMessageComponent>().With<NpcWorker>();
        if (!talking.Any())
            return;

        var hero = _world.Player.Position;
        var workers = talking.GetEntities();
        foreach (var worker in workers)
        {
            var bubble = worker.GetComponent<NpcMessageComponent>().message;
            var reach = (bubble.Position - hero).Flat().LengthSquared();
            var isNearest = true;
            foreach (var other in workers)
            {
                var beside = other.GetComponent<NpcMessageComponent>().message;
                var otherReach = (beside.Position - hero).Flat().LengthSquared();
                isNearest &=
                    other == worker
                    || (beside.Position - bubble.Position).Flat().LengthSquared() >= Apart * Apart
                    || otherReach > reach
                    || (otherReach == reach && other.Id > worker.Id);
            }

            bubble.IsActive = isNearest;
        }
    }
}
