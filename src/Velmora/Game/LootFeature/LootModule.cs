namespace Velmora.Game.LootFeature;

/// <summary>What chests, enemies and treasures leave behind, on the islands and in the dungeons alike.</summary>
[Submodule(typeof(GameModule), initWithParent: true, activeWithParent: true)]
public sealed class LootModule : BaseModuleWithAPI<LootAPI, LootModule>;
