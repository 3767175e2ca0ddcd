using Velmora.Game.Common.Roster;

namespace Velmora.MainMode.ToolsFeature.View;

/// <summary>The tool models that are built into a figure.</summary>
public sealed class BakedInventoryTools(params IEnumerable<BakedToolInfo> tools)
    : IdentifiablesRoster<BakedToolInfo>(tools);

public sealed class BakedToolInfo : Identifiable
{
    public required ToolView Tool { get; init; }
}
