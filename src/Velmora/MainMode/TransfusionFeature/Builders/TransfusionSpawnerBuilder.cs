/*
 * Assembles a TransfusionSpawner. Each step returns a new builder around a changed copy, so its
 * result must be chained or kept. A speed of 4 becomes a delay of 0.25 seconds.
 */
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.TransfusionFeature.Builders;

public readonly struct TransfusionSpawnerBuilder(TransfusionSpawner spawner)
{
    public TransfusionSpawnerBuilder From(SceneObject point) => new(spawner with { from = point });

    public TransfusionSpawnerBuilder To(SceneObject point) => new(spawner with { to = point });

    /// <param name="speed">Flights per second.</param>
    public TransfusionSpawnerBuilder WithSpeed(float speed) => new(spawner with { delay = 1 / speed });

    public TransfusionSpawner Build() => spawner;
}
