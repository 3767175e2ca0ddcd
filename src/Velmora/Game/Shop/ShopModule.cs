namespace Velmora.Game.Shop;

/// <summary>Active exactly while the shop is open, on the islands and in the dungeons alike.</summary>
[Submodule(typeof(GameModule), initWithParent: true, activeWithParent: false)]
public sealed class ShopModule : BaseModuleWithAPI<ShopModuleAPI, ShopModule>;
