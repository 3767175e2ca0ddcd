using Platform.Storage;
using Velmora.Game.Common.Save;
using Velmora.MainMode.Player.Data;
using Velmora.MainMode.ToolsFeature;
using Velmora.MainMode.ToolsFeature.Components;
using Velmora.MainMode.ToolsFeature.Configs;
using Velmora.MainMode.ToolsFeature.Settings;
using Velmora.MainMode.UpgradeablesFeature;
using Velmora.MainMode.UpgradeablesFeature.Components;

namespace Velmora.MainMode.Player.Service;

/// <summary>Remembers the hero's tools, their levels, and which of them he holds.</summary>
[InjectService(typeof(MainModeModule))]
public sealed class PlayerToolsInventorySaveService(DataWorld world, SaveAPI saveAPI, ToolsSettings settings)
{
    public const string SaveKey = "tools";
    public const string SelectedToolKey = "Tools.SelectedTool";

    private ToolsAPI Tools => world.GetAPI<ToolsAPI, ToolsModule>();

    private Dictionary<string, int> Levels => world.OneData<PlayerToolsInventorySaveData>().tools ??= [];

    /// <summary>Fills the player's empty inventory. A tool that the game no longer has stays in the save.</summary>
    public void LoadInventory(Entity player)
    {
        if (saveAPI.TryLoadInRange(SaveKey, InRange, out PlayerToolsInventorySaveData saved))
            world.OneData<PlayerToolsInventorySaveData>() = saved;

        foreach (var (id, level) in Levels)
        {
            if (settings.ContainsItem(id))
                Tools.AddToolIntoInventory(Restore(id, level), player);
            else
                Log.Error($"[Tools] The saved tool '{id}' does not exist");
        }

        if (Preferences.GetString(SelectedToolKey) is { Length: > 0 } selected)
            Tools.SelectTool(selected, player);
    }

    /// <summary>Never lowers a level, so forging a second axe does not undo the upgrades of the first.</summary>
    public void SaveTool(Entity tool)
    {
        var id = tool.GetComponent<ToolComponent>().id;
        var level = UpgradeableUtils.IsUpgradeable(tool) ? tool.GetComponent<UpgradeableComponent>().currentLevel : 0;
        Levels[id] = Math.Max(level, Levels.GetValueOrDefault(id));
        saveAPI.Save(SaveKey, world.OneData<PlayerToolsInventorySaveData>());
    }

    /// <param name="tool">No entity for an empty hand.</param>
    public void SaveSelectedTool(Entity tool) =>
        Preferences.SetString(SelectedToolKey, tool.IsAlive() ? tool.GetComponent<ToolComponent>().id : "");

    // A level is held to its tool's table; that of a tool without one, or that the game no longer has, stays.
    private PlayerToolsInventorySaveData InRange(PlayerToolsInventorySaveData saved, SaveRange range)
    {
        var configs = world.IsOneDataExists<ToolConfigsData>() ? world.OneData<ToolConfigsData>().configs : [];
        foreach (var (id, level) in saved.tools?.ToArray() ?? [])
        {
            var table = configs.GetValueOrDefault(id)?.productivityUpgrade?.upgradeTable;
            saved.tools![id] = UpgradeableUtils.SavedLevel(range, $"tools.{id}", level, table) ?? level;
        }

        return saved;
    }

    private Entity Restore(string id, int level)
    {
        var builder = Tools.CreateTool(id);
        if (!UpgradeableUtils.IsUpgradeable(builder.entity))
            return builder.entity;

        var table = builder.entity.GetComponent<UpgradeableComponent>().upgradeTable;
        return builder.WithLevel(UpgradeableUtils.NearestLevel(level, table)).entity;
    }
}
