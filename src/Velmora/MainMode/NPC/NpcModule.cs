/*
 * Prepares what the workers' systems rely on. Setup loads the worker configurations into the
 * world's data, then creates the bubble pool, warms it up and registers it, which is where
 * NpcAndPlayerInteractionSystem gets its bubbles. OnDestroy destroys the pool's object before the
 * base teardown runs.
 */
using Velmora.Game.Common.Pooling;
using Velmora.MainMode.NPC.Configs;
using Velmora.MainMode.NPC.Systems;
using Velmora.MainMode.NPC.View;

namespace Velmora.MainMode.NPC;

/// <summary>The workers of the outer islands, who gather one valuable each and row it to the central pier.</summary>
[Submodule(typeof(MainModeModule), initWithParent: true, activeWithParent: true)]
[SystemOrder(typeof(NpcInitSystem), typeof(NpcProductivityUpgradeSystem), typeof(NpcBackpackUpgradeSystem))]
public sealed class NpcModule : BaseModuleWithAPI<NpcAPI, NpcModule>
{
    public const string BubbleAddress = "WarehouseIsFullBubble";

    public const string ConfigPath = "NpcWorkerConfigs";
    private const int ReadyBubbles = 3;

    private WarehouseIsFullBubblePool? _bubbles;

    protected override async Task Setup()
    {
        await base.Setup();
        await LoadConfigAsOneData<NpcWorkerConfigsData>(ConfigPath);
        _bubbles = PoolsUtils.CreatePool<WarehouseIsFullBubblePool, SceneObject>(BubbleAddress);
        await _bubbles.WarmUp(ReadyBubbles);
        Register(_bubbles);
    }

    protected override void OnDestroy()
    {
        // The pool is still null if loading the configurations failed, so teardown has to cope
        // without it.
        _bubbles?.SceneObject.Destroy();
        base.OnDestroy();
    }
}
