/*
 * Describes the tools to the code that makes and shows them: a shared base, and a subclass for
 * each kind. Mining tools and the backpack add settings for their upgrades, the shovel nothing.
 */
using Platform.Assets;
using Platform.Drawing;
using Platform.Localization;
using Velmora.Game.Common.Roster;
using Velmora.MainMode.UpgradeablesFeature.Settings;

namespace Velmora.MainMode.ToolsFeature.Settings;

/// <summary>How a tool is made and presented.</summary>
public abstract class ToolSettings : Identifiable
{
    /// <summary>The tool as it lies on the ground.</summary>
    public required ObjectTemplate PrefabReference { get; init; }

    /// <summary>
    /// The components it puts on the entity decide which create system then adds levels: MiningTool
    /// or BackpackTool.
    /// </summary>
    public required EntityPrototype Prototype { get; init; }
    public required Icon Icon { get; init; }
    public required LocalizedText Name { get; init; }
}

public sealed class MiningToolSettings : ToolSettings
{
    public required UpgradeSettings ProductivityUpgradeSettings { get; init; }
}

public sealed class BackpackToolSettings : ToolSettings
{
    public required UpgradeSettings CapacityUpgradeSettings { get; init; }
}

public sealed class ShovelToolSettings : ToolSettings;
