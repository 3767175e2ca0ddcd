/*
 * Creates the raft with the module and destroys it with the module. Setup instantiates the
 * template, registers its view for the services that take a RaftView, and loads the handling
 * config before the base setup runs. OnDestroy undoes this, once the hero is out of the raft's
 * hierarchy.
 */
using Platform.Assets;
using Velmora.Game.Player.View;
using Velmora.MainMode.Raft.Configs;
using Velmora.MainMode.Raft.Systems;
using Velmora.MainMode.Raft.Upgrades;
using Velmora.MainMode.Raft.View;

namespace Velmora.MainMode.Raft;

/// <summary>The hero's boat. Each life of the island mode has a raft of its own.</summary>
[Submodule(typeof(MainModeModule), initWithParent: true, activeWithParent: true)]
[SystemOrder(
    typeof(RaftUpgradesLoadSystem),
    typeof(RaftExitSystem),
    typeof(RaftHideSystem),
    typeof(RaftInitSystem),
    typeof(RaftMoveSystem),
    typeof(RaftRotateSystem),
    typeof(RaftSpawnSystem),
    typeof(RaftSplashSystem)
)]
public sealed class RaftModule : BaseModuleWithAPI<RaftAPI, RaftModule>
{
    public const string TemplateAddress = "Raft";
    public const string ConfigPath = "RaftConfig";

    private RaftView? _raft;

    protected override async Task Setup()
    {
        var template = await AssetLoader.LoadAsync<ObjectTemplate>(TemplateAddress);
        _raft = template.Instantiate().Get<RaftView>();
        // Kept hidden until RaftSpawnService shows it, or it would be seen before it has been put
        // in its place.
        _raft.SceneObject.IsActive = false;
        Register(_raft);
        await LoadConfigAsOneData<RaftConfigData>(ConfigPath);
        await base.Setup();
    }

    protected override void OnDestroy()
    {
        // Skips a raft that Setup never got as far as creating, and one that has been destroyed
        // already.
        if (_raft is { IsDestroyed: false })
        {
            // The hero outlives the islands, and must not go down with the raft.
            _raft.PlayerSitPoint.FindInChildren<PlayerView>()?.SceneObject.SetParent(null);
            _raft.SceneObject.Destroy();
        }

        _raft = null;
        base.OnDestroy();
    }
}
