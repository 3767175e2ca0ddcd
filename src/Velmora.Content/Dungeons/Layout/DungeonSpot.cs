namespace Velmora.Content.Dungeons.Layout;

public enum DungeonSpotKind
{
    /// <summary>Where the hero appears, out of every enemy's reach.</summary>
    Arrival,
    Exit,
    Altar,
    Chest,
    BossChest,
    Boss,

    /// <summary>The dungeon's quick melee enemy.</summary>
    Skirmisher,

    /// <summary>Its slow and sturdy melee enemy.</summary>
    Brute,
    Shooter,
}

/// <param name="At">On the floor, in the dungeon's own space.</param>
public readonly record struct DungeonSpot(DungeonSpotKind Kind, Vector3 At);
