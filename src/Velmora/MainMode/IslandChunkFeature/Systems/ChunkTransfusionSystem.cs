/*
 * Starts the flow of valuables from the hero to a locked chunk. Each run goes through the current
 * interactions, and those within pouring distance register the hero as a source and create the
 * transfusion processes. When an interaction is about to end, the hero is taken off the chunk's
 * sources again.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Events;
using Velmora.Game.Player.Components;
using Velmora.MainMode.IslandChunkFeature.Components;
using Velmora.MainMode.IslandChunkFeature.Configs;
using Velmora.MainMode.TransfusionFeature;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.IslandChunkFeature.Systems;

/// <summary>Lets the hero pour into a chunk that he stands close to.</summary>
[EcsSystem(typeof(IslandChunkModule))]
public sealed class ChunkTransfusionSystem : IRunSystem, ISubscribeActivateSystem<OnBeforeInteractionDestroyedEvent>
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var interactions = _world.Select<InteractionComponent>();
        foreach (var (hero, chunk) in interactions.GetComponents<InteractionComponent>())
        {
            if (IsHeroAtLockedChunk(hero, chunk) && IsWithinPouringDistance(hero, chunk))
                CreateTransfusion(hero, chunk);
        }
    }

    public void HandleEvent(OnBeforeInteractionDestroyedEvent ev)
    {
        var (hero, chunk) = ev.interaction.GetComponent<InteractionComponent>();
        // Distance is not checked, since the hero may have walked out of reach already. The
        // component check is needed because a chunk whose goal is complete has lost its
        // TransfusionTarget.
        if (IsHeroAtLockedChunk(hero, chunk))
            chunk.GetComponent<TransfusionTarget>().sources.Remove(hero.Id);
    }

    private static bool IsHeroAtLockedChunk(Entity hero, Entity chunk) =>
        hero.With<PlayerComponent>().With<TransfusionSource>()
        && chunk.With<IslandChunkComponent>().With<TransfusionTarget>().With<InteractionPoint>();

    private bool IsWithinPouringDistance(Entity hero, Entity chunk)
    {
        var reach = _world.OneData<IslandChunkConfigAllData>().transfusionDistance;
        // Both sides are squared, which spares a square root. A reach of 3 accepts squared
        // distances up to and including 9.
        return hero.Position.FlatSqrDistanceTo(chunk.GetComponent<InteractionPoint>().value.Position) <= reach * reach;
    }

    private void CreateTransfusion(Entity hero, Entity chunk)
    {
        // The hero is registered before the processes are created for the pair.
        chunk.GetComponent<TransfusionTarget>().sources.Add(hero.Id);
        _world.GetAPI<TransfusionAPI, TransfusionModule>().CreateAllProcesses(hero, chunk);
    }
}
