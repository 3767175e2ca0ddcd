using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Velmora.Game;
using Velmora.Game.Common.Roster;

namespace Velmora.MainMode.ToolsFeature.Settings;

/// <summary>Every tool of the game: the mining tools, then the backpack, then the shovel.</summary>
[InjectSo(typeof(GameModule), "ToolsSettings")]
public sealed class ToolsSettings : IIdentifiablesRoster<ToolSettings>
{
    /// <summary>The tool that lies near the spawn point until the hero owns it.</summary>
    public string StartToolId { get; init; } = "axe";

    public required IdentifiablesRoster<MiningToolSettings> MiningToolsSettings { get; init; }
    public required BackpackToolSettings BackpackSettings { get; init; }
    public required ShovelToolSettings ShovelSettings { get; init; }

    private IdentifiablesRoster<ToolSettings> SettingsMap =>
        field ??= new([.. MiningToolsSettings, BackpackSettings, ShovelSettings]);

    public ToolSettings this[string itemId] => SettingsMap[itemId];

    public bool ContainsItem(string itemId) => SettingsMap.ContainsItem(itemId);

    public bool TryGetItem(string itemId, [MaybeNullWhen(false)] out ToolSettings item) =>
        SettingsMap.TryGetItem(itemId, out item);

    public IEnumerator<ToolSettings> GetEnumerator() => SettingsMap.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
