/*
 * Passes the current speed of each AnimatedWalker to its animator on every run. Zero is passed
 * too, so the legs can stop.
 */
using Velmora.Game.MovementFeature.Components;

namespace Velmora.Game.MovementFeature.Systems;

[EcsSystem(typeof(MovementModule))]
public sealed class WalkerAnimationSystem : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var walkers = _world.Select<AnimatedWalker>();
        foreach (var walker in walkers.GetComponents<AnimatedWalker>())
            walker.walkerAnimation.Walk(walker.speedProvider.CurrentSpeed);
    }
}
