namespace Velmora.MainMode.Buildings.Forge;

/// <summary>Crafts the tools that quests ask for, and sells their upgrades.</summary>
[Submodule(typeof(BuildingModule), initWithParent: true, activeWithParent: true)]
public sealed class ForgeModule : BaseModuleWithAPI<ForgeAPI, ForgeModule>;
