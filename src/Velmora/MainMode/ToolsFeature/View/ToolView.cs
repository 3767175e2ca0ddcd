using Velmora.Game.Common.View;

namespace Velmora.MainMode.ToolsFeature.View;

/// <summary>The model of a tool, on the ground or in a hand.</summary>
public sealed class ToolView : BaseView
{
    public required string Id { get; init; }
}
