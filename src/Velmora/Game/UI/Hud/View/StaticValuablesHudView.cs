/*
 * Indexes the fixed counters by valuable id once, at construction. When TryGetView returns false,
 * PlayerValuablesHUDService turns to the dynamic counters instead.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmora.Game.UI.Hud.View;

/// <summary>The counters that stay even at 0.</summary>
public sealed class StaticValuablesHudView(params ReservedValuableView[] views) : Behaviour
{
    /// <summary>
    /// ToDictionary throws on a repeated id, so each valuable may have one slot.
    /// </summary>
    private readonly Dictionary<string, ValuableHudView> _viewById = views.ToDictionary(
        slot => slot.ValuableId,
        slot => slot.View
    );

    public bool TryGetView(string valuableId, [NotNullWhen(true)] out ValuableHudView? view) =>
        _viewById.TryGetValue(valuableId, out view);
}
