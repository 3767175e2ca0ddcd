/*
 * Brings the scene's chunks into the state that config and save give them. Init goes over the
 * chunks twice: first it warns the content of each open chunk that it will soon be shown, then it
 * activates those chunks and sets up payment for the locked ones. A completed goal only leaves an
 * OpenChunkRequest, which ChunkOpeningSystem turns into the opening.
 */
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

    /// <summary>
    /// Without a loaded or earlier save there is no record, and the default one stands for no
    /// progress.
    /// </summary>
    private ChunkSaveData Saved => _world.IsOneDataExists<ChunkSaveData>() ? _world.OneData<ChunkSaveData>() : default;

    public void Init()
    {
        using var chunks = _world.Select<IslandChunkComponent>();
        var biomeId = _world.CurrentBiome;

        // Each open chunk's land may then be made on a core of its own while the ones before it are shown.
        foreach (var chunk in chunks.GetEntities())
        {
            var id = chunk.GetComponent<IslandChunkComponent>().id;
            // The config is looked up first because IsChunkOpen relies on its being there.
            if (GetChunkConfig(biomeId, id) is not null && IsChunkOpen(biomeId, id))
                PrepareToShow(chunk.GetComponent<IslandChunkComponent>().view.chunkContent);
        }

        foreach (var chunk in chunks.GetEntities())
            InitChunk(biomeId, chunk);
    }

    public void Destroy()
    {
        using var chunks = _world.Select<IslandChunkComponent>();
        chunks.DestroyAll();
    }

    private static void PrepareToShow(SceneObject content)
    {
        foreach (var soon in content.FindAllInChildren<IShownSoon>())
            soon.PrepareToShow();
    }

    /// <summary>
    /// Without its TransfusionTarget the chunk no longer passes the check in
    /// ChunkTransfusionSystem, so pouring stops even before the request is handled.
    /// </summary>
    private static void OnChunkGoalCompleted(Entity chunk) =>
        chunk.AddTag<OpenChunkRequest>().RemoveComponent<TransfusionTarget>();

    private void InitChunk(string biomeId, Entity entity)
    {
        // Taken by ref so that isOpen is written to the component itself.
        ref var chunk = ref entity.GetComponent<IslandChunkComponent>();
        if (GetChunkConfig(biomeId, chunk.id) is null)
        {
            Log.Error($"[Chunks] '{IslandChunkModule.ConfigPath}' lacks the chunk '{chunk.id}' of '{biomeId}'.");
            return;
        }

        if (IsChunkOpen(biomeId, chunk.id))
        {
            // No opened event is raised here, so a chunk that was open already is neither saved
            // again nor given its unlock animation.
            chunk.isOpen = true;
            chunk.view.chunkContent.IsActive = true;
            return;
        }

        AskForPayment(entity, GetChunkGoalRequiredValuables(biomeId, chunk.id));
    }

    private IslandChunkConfig? GetChunkConfig(string biomeId, string id) =>
        _world.OneData<IslandChunkConfigAllData>().GetChunkConfig(biomeId, id);

    private bool IsChunkOpen(string biomeId, string id) =>
        GetChunkConfig(biomeId, id)!.initiallyOpen || Saved.IsOpen(biomeId, id);

    /// <summary>
    /// For a chunk not yet begun the saved progress is null, and only the configured price is
    /// passed with it. The config must exist.
    /// </summary>
    private Dictionary<string, int> GetChunkGoalRequiredValuables(string biomeId, string id) =>
        TransfusionProgressSaveInfo.RemainsOf(
            GetChunkConfig(biomeId, id)!.requiredValuables,
            Saved.Of(biomeId).chunksInProgress?.GetValueOrDefault(id)
        );

    private void OnChunkAcceptValuable(Entity chunk, string valuableId) =>
        _world.RiseEvent(new OnIslandChunkAcceptedTransfusionValuableEvent(chunk, valuableId));

    /// <summary>
    /// An empty price also counts as paid. Remains of 0 and 0 request the opening at once, while 0
    /// and 3 still make the chunk a target.
    /// </summary>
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
            .OnAcceptValuable((id, _) => OnChunkAcceptValuable(chunk, id))
            .WithGoal(remains)
            .OnFull(() => OnChunkGoalCompleted(chunk));
    }
}
