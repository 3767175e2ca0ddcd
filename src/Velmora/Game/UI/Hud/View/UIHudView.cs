/*
 * Gathers the parts of the HUD in one place, which systems and services reach through UIRoot.Hud.
 * It holds no logic: PlayerValuablesHUDService writes the counters, UpdateLevelUISystem the level,
 * and UIHudButtonsInitSystem connects the buttons.
 */
using Velmora.Game.UI.Widgets;

namespace Velmora.Game.UI.Hud.View;

/// <summary>What is always on screen during play.</summary>
public sealed class UIHudView : Behaviour
{
    /// <summary>
    /// Looked in first; a valuable found here gets no dynamic counter.
    /// </summary>
    public required StaticValuablesHudView StaticValuables { get; init; }
    public required DynamicValuablesHudView DynamicValuables { get; init; }
    public required ValuablesTotalCounter ValuablesTotalCounter { get; init; }
    public required LevelHudView Level { get; init; }
    public required QuestHudView QuestHudView { get; init; }
    public required BossDefeatHUDView BossDefeatText { get; init; }
    public required SimpleButton ResourceButton { get; init; }
    public required SimpleButton EquipmentButton { get; init; }
    public required SimpleButton ShopButton { get; init; }
    /// <summary>
    /// UIHudButtonsInitSystem hides it at start-up.
    /// </summary>
    public required SimpleButton NoAdsButton { get; init; }
    public required SimpleButton MenuButton { get; init; }
}
