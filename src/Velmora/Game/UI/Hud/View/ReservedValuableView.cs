/*
 * Pairs a valuable's id with its fixed counter, for StaticValuablesHudView to index.
 */
namespace Velmora.Game.UI.Hud.View;

public readonly record struct ReservedValuableView(string ValuableId, ValuableHudView View);
