namespace Velmora.Battle.FightFeature;

/// <summary>Arms the hero, and lets every fighter attack what is within its reach.</summary>
[Submodule(typeof(BattleModule), initWithParent: true, activeWithParent: true)]
public sealed class FightModule : BaseModuleWithAPI<FightModuleAPI, FightModule>;
