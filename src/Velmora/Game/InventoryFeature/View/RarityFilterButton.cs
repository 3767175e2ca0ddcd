using Platform.UI.Controls;
using Velmora.Game.ValuablesFeature.Settings;

namespace Velmora.Game.InventoryFeature.View;

/// <param name="isFilter">False for the button that shows every rarity.</param>
public sealed record RarityFilterButton(Toggle toggle, bool isFilter = false, ValuableItemRarity rarity = default);
