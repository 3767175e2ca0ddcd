using Velmora.MainMode.Biomes;
using Velmora.MainMode.IslandChunkFeature.Components;
using Velmora.MainMode.IslandChunkFeature.Configs;
using Velmora.MainMode.IslandChunkFeature.Data;
using Velmora.MainMode.IslandChunkFeature.Events;
using Velmora.MainMode.TransfusionFeature;
using Velmora.MainMode.TransfusionFeature.Components;
using Velmora.MainMode.TransfusionFeature.Data;

namespace Velmora.MainMode.IslandChunkFeature.Systems;

/// <summary>Shows the chunks that are open, and makes each of the others a target for what is left of its price.</summary>
[EcsSystem(typeof(IslandChunkModule))]
public sealed class ChunkInitSystem : IInitSystem, IDestroySystem
{
    private DataWorld _world = null!;

    public void Init()
    {
        var saved = _world.IsOneDataExists<ChunkSaveData>() ? _world.OneData<ChunkSaveData>() : default;
        using var chunks = _world.Select<IslandChunkComponent>();
        foreach (var chunk in chunks.GetEntities())
            InitChunk(_world.CurrentBiome, chunk, saved);
    }

    public void Destroy()
    {
        using var chunks = _world.Select<IslandChunkComponent>();
        chunks.DestroyAll();
    }

    private static void OnChunkGoalCompleted(Entity chunk) =>
        chunk.AddTag<OpenChunkRequest>().RemoveComponent<TransfusionTarget>();

    private void InitChunk(string biomeId, Entity entity, ChunkSaveData saved)
    {
        ref var chunk = ref entity.GetComponent<IslandChunkComponent>();
        if (_world.OneData<IslandChunkConfigAllData>().GetChunkConfig(biomeId, chunk.id) is not { } config)
        {
            Log.Error($"[Chunks] '{IslandChunkModule.ConfigPath}' lacks the chunk '{chunk.id}' of '{biomeId}'.");
            return;
        }

        if (config.initiallyOpen || saved.IsOpen(biomeId, chunk.id))
        {
            chunk.isOpen = true;
            chunk.view.chunkContent.IsActive = true;
            return;
        }

        var progress = saved.Of(biomeId).chunksInProgress?.GetValueOrDefault(chunk.id);
        AskForPayment(entity, TransfusionProgressSaveInfo.RemainsOf(config.requiredValuables, progress));
    }

    private void AskForPayment(Entity chunk, Dictionary<string, int> remains)
    {
        // The game was closed between the last batch and the opening, or the price has been lowered since.
        if (remains.Values.All(remain => remain <= 0))
        {
            chunk.AddTag<OpenChunkRequest>();
            return;
        }

        _world
            .GetAPI<TransfusionAPI, TransfusionModule>()
            .InitTransfusionTarget(chunk)
            .FromPoint(chunk.GetComponent<IslandChunkComponent>().view.priceContainer)
            .OnAcceptValuable((id, _) => _world.RiseEvent(new OnIslandChunkAcceptedTransfusionValuableEvent(chunk, id)))
            .WithGoal(remains)
            .OnFull(() => OnChunkGoalCompleted(chunk));
    }
}
