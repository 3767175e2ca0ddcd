using Velmora.Game.Common.Components;

namespace Velmora.Game.Common.Pull;

[GlobalSystem]
public sealed class PullSystem : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var flying = _world.Select<PullComponent>().With<TransformComponent>();
        foreach (var entity in flying.GetEntities())
        {
            // An earlier arrival may have ended this flight too.
            if (entity.With<PullComponent>().With<TransformComponent>())
                Advance(ref entity.GetComponent<PullComponent>(), entity.GetComponent<TransformComponent>().transform);
        }
    }

    private static void Advance(ref PullComponent pull, SceneObject flyer)
    {
        pull.speed += pull.acceleration * Time.Delta;
        var way = pull.target.FlatPosition() - flyer.FlatPosition();
        var step = pull.speed * Time.Delta;

        // By lengths, because a way too short to have a direction must count as covered too.
        if (way.Length() > Math.Max(Math.Abs(step), Maths.TinyLength))
        {
            flyer.Position += way.Normalized() * step;
            return;
        }

        flyer.Position = pull.target.Position;
        pull.onCompleted?.Invoke();
    }
}
