/*
 * Sets up the fish systems and their shared FishesData, then wakes the module if the raft already
 * has its rod. It does not become active with its parent, so a rod bought later needs
 * FishesModuleActivateSystem to make the same check.
 */
using Velmora.MainMode.Fishes.Configs;
using Velmora.MainMode.Fishes.Data;
using Velmora.MainMode.Fishes.Settings;
using Velmora.MainMode.Fishes.Systems;

namespace Velmora.MainMode.Fishes;

/// <summary>The shoals. They come alive once the raft has its fishing rod.</summary>
[Submodule(typeof(MainModeModule), initWithParent: true, activeWithParent: false)]
[SystemOrder(
    typeof(FishDespawnSystem),
    typeof(FishIdleSystem),
    typeof(FishMoveSystem),
    typeof(FishRunawaySystem),
    typeof(FishSpawnSystem)
)]
public sealed class FishesModule : BaseModuleWithAPI<FishesAPI, FishesModule>
{
    public const string ConfigPath = "FishConfig";

    protected override async Task Setup()
    {
        await base.Setup();
        // Settings and config are joined here because the systems and FishSpawnService read the
        // config back from the world through OneData.
        await LoadConfigAsOneData(
            ConfigPath,
            (FishesConfig config) => new FishesData { fishSettings = Require<FishesSettings>(), config = config }
        );
    }

    protected override void OnInit()
    {
        base.OnInit();
        API.EnsureFishesModuleActivation();
    }
}
