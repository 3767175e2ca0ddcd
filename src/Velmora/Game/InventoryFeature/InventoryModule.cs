namespace Velmora.Game.InventoryFeature;

/// <summary>The screen that lists what the hero carries. It is active exactly while that screen is open.</summary>
[Submodule(typeof(GameModule), initWithParent: true, activeWithParent: false)]
public sealed class InventoryModule : BaseModuleWithAPI<InventoryAPI, InventoryModule>;
