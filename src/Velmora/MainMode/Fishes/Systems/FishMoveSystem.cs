/*
 * Turns each fish towards its FishMoveTarget, moves it along its own heading, and removes the
 * target on arrival so that another can be chosen.
 */
using Velmora.MainMode.Fishes.Components;

namespace Velmora.MainMode.Fishes.Systems;

/// <summary>A fish swims straight ahead while it turns towards its target.</summary>
[EcsSystem(typeof(FishesModule))]
public sealed class FishMoveSystem : IRunSystem
{
    /// <summary>
    /// The square of about 0.447 units. At speed 1 and 180 degrees a second the turning circle has
    /// a radius of about 0.32, so the fish can get this close.
    /// </summary>
    private const float ArrivalDistanceSquared = 0.2f;

    private DataWorld _world = null!;

    public void Run()
    {
        using var swimming = _world.Select<FishMoveTarget>().With<Fish>();
        foreach (var entity in swimming.GetEntities())
        {
            var fish = entity.GetComponent<Fish>();
            var body = fish.view.SceneObject;
            var way = entity.GetComponent<FishMoveTarget>().target - body.Position;
            body.Rotation = Rotations.RotateTowards(
                body.Rotation,
                Rotations.Look(way),
                fish.rotationSpeed * Time.Delta
            );
            body.Position += body.Forward * (fish.moveSpeed * Time.Delta);
            if (way.LengthSquared() < ArrivalDistanceSquared)
                entity.RemoveComponent<FishMoveTarget>();
        }
    }
}
