namespace Velmora.MainMode.UpgradeablesFeature;

/// <summary>What all things with levels share: the rule of buying the next one, and the rows that offer it.</summary>
[Submodule(typeof(MainModeModule), initWithParent: true, activeWithParent: true)]
public sealed class UpgradeablesModule : BaseModuleWithAPI<UpgradeablesAPI, UpgradeablesModule>;
