/*
 * Turns each OpenChunkRequest into an open chunk and an event, on activation as well as on every
 * run.
 */
using Velmora.MainMode.IslandChunkFeature.Components;
using Velmora.MainMode.IslandChunkFeature.Events;

namespace Velmora.MainMode.IslandChunkFeature.Systems;

/// <summary>Opens the chunks that have been paid for.</summary>
[EcsSystem(typeof(IslandChunkModule))]
public sealed class ChunkOpeningSystem : IActivateSystem, IRunSystem
{
    private DataWorld _world = null!;

    public void Activate() => Run();

    public void Run()
    {
        using var paid = _world.Select<OpenChunkRequest>().With<IslandChunkComponent>();
        foreach (var chunk in paid.GetEntities())
        {
            // Set before the event is raised, because ChunkSaveService reads it to tell an opening
            // from a part payment.
            chunk.GetComponent<IslandChunkComponent>().isOpen = true;
            chunk.RemoveComponent<OpenChunkRequest>();
            _world.RiseEvent(new OnIslandChunkOpenedEvent(chunk));
        }
    }
}
