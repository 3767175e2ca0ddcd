using Velmora.Battle.EnemiesFeature.Settings;
using Velmora.Content.Templates.Battle;

namespace Velmora.Content.Dungeons;

/// <summary>Which enemy stands on each kind of spot in a dungeon, and whose loot its chests hold.</summary>
public sealed record Garrison(
    EnemySettings Skirmisher,
    EnemySettings Brute,
    EnemySettings Shooter,
    EnemySettings Boss,
    string HoardId = "crypt"
)
{
    public static readonly Garrison Crypt = new(
        EnemyKinds.Goblin,
        EnemyKinds.Slime,
        EnemyKinds.SkeletonArcher,
        EnemyKinds.OgreKing
    );

    public static readonly Garrison Cavern = new(
        EnemyKinds.FrostWolf,
        EnemyKinds.IceGolem,
        EnemyKinds.Shaman,
        EnemyKinds.GlacierGiant,
        "cavern"
    );
}
