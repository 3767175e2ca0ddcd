using Velmora.Game.UI;

namespace Velmora.Game.InventoryFeature.View;

/// <summary>Explains the rarities.</summary>
public sealed class UIResourceRarityInfoView : UIScreen;
