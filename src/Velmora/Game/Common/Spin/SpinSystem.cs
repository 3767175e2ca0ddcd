/*
 * Turns each entity that has both a spin and a transform by a step scaled to the frame's time.
 */
using Velmora.Game.Common.Components;

namespace Velmora.Game.Common.Spin;

[GlobalSystem]
public sealed class SpinSystem : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var spinning = _world.Select<SpinComponent>().With<TransformComponent>();
        foreach (var entity in spinning.GetEntities())
        {
            var spin = entity.GetComponent<SpinComponent>();
            var transform = entity.GetComponent<TransformComponent>().transform;
            // An axis of (0, 90, 0) at speed 2 adds 18 degrees about Y in a frame of 0.1 s.
            transform.Rotation = Rotations.Euler(transform.Rotation.ToEuler() + spin.axis * spin.speed * Time.Delta);
        }
    }
}
