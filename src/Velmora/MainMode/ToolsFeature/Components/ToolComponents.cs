using Velmora.MainMode.ToolsFeature.View;

namespace Velmora.MainMode.ToolsFeature.Components;

[Prototype("Tool", "Tools")]
public struct ToolComponent
{
    public string id;
}

[Prototype("MiningTool", "Tools")]
public struct MiningTool
{
    /// <summary>Products a hit.</summary>
    public float productivity;
}

[Prototype("BackpackTool", "Tools")]
public struct BackpackTool
{
    /// <summary>Units of anything but currencies.</summary>
    public int capacity;
}

[Prototype("Shovel", "Tools")]
public struct ShovelTag;

/// <summary>The tools that an entity owns.</summary>
public struct ToolsInventory
{
    /// <summary>The models that show them in its hand.</summary>
    public BakedInventoryTools bakedTools;

    /// <summary>By tool id, in the order in which they came.</summary>
    public OrderedDictionary<string, Entity> tools;
}

/// <summary>Units promised to pickups in flight. Never kept at 0.</summary>
public struct ReserveBackpackSpace
{
    public int space;
}
