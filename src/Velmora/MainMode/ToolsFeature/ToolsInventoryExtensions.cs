using Velmora.MainMode.ToolsFeature.Components;

namespace Velmora.MainMode.ToolsFeature;

public static class ToolsInventoryExtensions
{
    /// <summary>False as well for an entity without an inventory.</summary>
    public static bool TryGetTool(this Entity owner, string toolId, out Entity tool)
    {
        tool = default;
        return owner.With<ToolsInventory>() && owner.GetComponent<ToolsInventory>().tools.TryGetValue(toolId, out tool);
    }
}
