/*
 * Loads the tool and backpack configurations, creates a pool of models for each tool in the
 * settings, and clears the tools off the ground at teardown. Its systems then provide the
 * backpack, lay out the start tool and apply levels, in the declared order.
 */
using Velmora.Game.Common.Components;
using Velmora.MainMode.ToolsFeature.Components;
using Velmora.MainMode.ToolsFeature.Configs;
using Velmora.MainMode.ToolsFeature.Service;
using Velmora.MainMode.ToolsFeature.Settings;
using Velmora.MainMode.ToolsFeature.Systems;

namespace Velmora.MainMode.ToolsFeature;

/// <summary>The hero's tools and his backpack: making them, picking them up, and their levels.</summary>
[Submodule(typeof(MainModeModule), initWithParent: true, activeWithParent: true)]
[SystemOrder(typeof(BackpackInitSystem), typeof(ToolSpawnPointSystem), typeof(ToolUpgradeSystem))]
public sealed class ToolsModule : BaseModuleWithAPI<ToolsAPI, ToolsModule>
{
    public const string ToolConfigPath = "Equipment/ToolConfigs";
    public const string BackpackConfigPath = "Equipment/BackpackConfig";

    private const int PoolSize = 50;

    /// <summary>
    /// Stays null until Setup has loaded both configurations, so teardown has to allow for that.
    /// </summary>
    private ToolsPools? _pools;

    protected override async Task Setup()
    {
        await base.Setup();
        await LoadConfigAsOneData<ToolConfigsData>(ToolConfigPath);
        await LoadConfigAsOneData<BackpackConfigData>(BackpackConfigPath);

        var pools = _pools = Require<ToolsPools>();
        await Task.WhenAll(Require<ToolsSettings>().Select(tool => pools.CreatePool(tool.PrefabReference, PoolSize)));
    }

    protected override void OnDestroy()
    {
        // The tools of an inventory stay: the backpack is still looked into in dungeons.
        using var lying = world.Select<ToolComponent>().With<TransformComponent>();
        // WithView gives a tool on the ground its TransformComponent; AddToolIntoInventory adds
        // none, which keeps owned tools out of this selection. DestroyTool returns models to the
        // pools, so it has to come before they are destroyed.
        foreach (var tool in lying.GetEntities())
            API.DestroyTool(tool);

        _pools?.DestroyAllPools();
        _pools = null;
        base.OnDestroy();
    }
}
