using Velmora.MainMode.ToolsFeature.Events;

namespace Velmora.Game.Analytic.Systems;

/// <summary>
/// Reports the backpack's milestone levels once each. The event comes again whenever the saved backpack is loaded, so
/// the first of a launch only says where the player stands, and only a level above every one seen counts.
/// </summary>
[EcsSystem(typeof(AnalyticModule))]
public sealed class BackpackUpgradedEventSystem : IInitSystem, ISubscribeActivateSystem<OnBackpackCapacityChangedEvent>
{
    private DataWorld _world = null!;
    private int? _highestLevel;

    public void Init() => _highestLevel = null;

    public void HandleEvent(OnBackpackCapacityChangedEvent ev)
    {
        var highest = _highestLevel;
        _highestLevel = Math.Max(ev.level, highest ?? ev.level);
        if (highest is null || ev.level <= highest)
            return;

        if (TokenOf(ev.level) is { } token)
            _world.GetAPI<AnalyticAPI, AnalyticModule>().SendAttributionEvent(token);
    }

    private static string? TokenOf(int level) =>
        level switch
        {
            10 => AttributionTokens.BackpackLevel10,
            2 => AttributionTokens.BackpackLevel2,
            _ => null,
        };
}
