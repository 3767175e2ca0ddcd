/*
 * Prepares what the chunk systems need: a key on chunk ids, the price config and a warmed pool of
 * price widgets. Setup awaits these one after another, and OnDestroy takes down the pool that the
 * module created.
 */
using Velmora.Game.Common.Pooling;
using Velmora.MainMode.IslandChunkFeature.Components;
using Velmora.MainMode.IslandChunkFeature.Configs;
using Velmora.MainMode.IslandChunkFeature.Systems;
using Velmora.MainMode.IslandChunkFeature.View;

namespace Velmora.MainMode.IslandChunkFeature;

/// <summary>The locked pieces of the main island, which open when the hero has poured their price into them.</summary>
[Submodule(typeof(MainModeModule), initWithParent: true, activeWithParent: true)]
[SystemOrder(
    typeof(ChunkInitSystem),
    typeof(ChunkInteractionDetectSystem),
    typeof(ChunkLoadSystem),
    typeof(ChunkOpeningSystem),
    typeof(ChunkSaveSystem),
    typeof(ChunkTransfusionSystem),
    typeof(ChunkVisualSystem)
)]
public sealed class IslandChunkModule : BaseModuleWithAPI<IslandChunkAPI, IslandChunkModule>
{
    public const string ConfigPath = "IslandChunkConfigs";
    public const string PriceAddress = "ChunkPrice";

    private const int WarmPrices = 8;

    private ChunkPriceUIPool? _pricePool;

    protected override async Task Setup()
    {
        await base.Setup();
        // The key is the same id by which FindChunk looks for a chunk.
        world.CreateKey<IslandChunkComponent, string>(static chunk => chunk.id);
        await LoadConfigsAsync();
        await CreatePools();
    }

    protected override void OnDestroy()
    {
        // The pool is null if the module goes before CreatePools has run.
        _pricePool?.SceneObject.Destroy();
        _pricePool = null;
        base.OnDestroy();
    }

    private Task LoadConfigsAsync() => LoadConfigAsOneData<IslandChunkConfigAllData>(ConfigPath);

    private async Task CreatePools()
    {
        // The field is set before the wait below, so that OnDestroy can find the pool even while
        // it is warming up.
        var pool = _pricePool = PoolsUtils.CreatePool<ChunkPriceUIPool, IslandChunkPriceUI>(PriceAddress);
        await pool.WarmUp(WarmPrices);
        // Registered only after the warm-up, so the pool is not handed out through the
        // registration half filled.
        Register(pool);
    }
}
