/*
 * Adds the frame's Time.Delta to every running interaction after the run pass, by ref, so that the
 * stored component changes and not a copy.
 */
using Velmora.Game.InteractionFeature.Components;

namespace Velmora.Game.InteractionFeature.Systems;

[EcsSystem(typeof(InteractionModule))]
public sealed class InteractionTimeSystem : IPostRunSystem
{
    private DataWorld _world = null!;

    public void PostRun()
    {
        using var interactions = _world.Select<InteractionComponent>();
        foreach (ref var interaction in interactions.GetComponents<InteractionComponent>())
            interaction.time += Time.Delta;
    }
}
