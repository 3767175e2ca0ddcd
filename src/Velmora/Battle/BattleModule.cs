using Velmora.Game;

namespace Velmora.Battle;

/// <summary>Fighting: attacks, projectiles and damage. It exists for one dungeon visit at a time.</summary>
[Submodule(typeof(GameModule), initWithParent: false, activeWithParent: false)]
public sealed class BattleModule : BaseModule;
