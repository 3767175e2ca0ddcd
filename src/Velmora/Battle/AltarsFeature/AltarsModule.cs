using Velmora.Battle.DungeonsFeature;

namespace Velmora.Battle.AltarsFeature;

/// <summary>The dungeon's altars, each of which heals the hero once in a visit.</summary>
[Submodule(typeof(DungeonModule), initWithParent: true, activeWithParent: true)]
public sealed class AltarsModule : BaseModule;
