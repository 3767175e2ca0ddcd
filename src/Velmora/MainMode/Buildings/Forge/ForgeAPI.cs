using Velmora.Game.Common.Components;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Forge.Components;
using Velmora.MainMode.Buildings.Forge.Data;
using Velmora.MainMode.Buildings.Settings;
using Velmora.MainMode.ToolsFeature.Configs;

namespace Velmora.MainMode.Buildings.Forge;

public sealed class ForgeAPI(DataWorld world, BuildingsSettings buildings) : ModuleAPI<ForgeModule>(world)
{
    public const string SaveKey = "forges";

    /// <summary>
    /// Asks the first forge that is ready to open a craft of the tool, after any that is open. Without such a forge, or
    /// for a tool that has no price, nothing happens.
    /// </summary>
    public void InitForgeCraft(string toolId)
    {
        using var forges = World.Select<ForgeComponent>().With<BuildingComponent>().With<InitializedTag>();
        if (
            forges.TrySelectFirstEntity(out var forge)
            && World.OneData<ToolConfigsData>().configs.TryGetValue(toolId, out var config)
        )
            forge.AddOrReplace(new ForgeInitCraftRequest { toolId = toolId, toolPrice = config.cost });
    }

    /// <summary>Whether a craft of the tool is requested or open, be it at a forge of another biome.</summary>
    public bool IsCraftUnderWay(string toolId)
    {
        using var requests = World
            .Select<ForgeInitCraftRequest>()
            .Where(toolId, static (ForgeInitCraftRequest request, string id) => request.toolId == id);
        var saved = World.OneData<ForgesSaveData>().forges ?? [];
        return requests.Any() || saved.Any(craft => craft.Value.toolId == toolId && buildings.ContainsItem(craft.Key));
    }
}
