namespace Velmora.Game.Player.Components;

/// <summary>Marks the hero. Only the experience feature writes it.</summary>
public struct PlayerComponent
{
    public int level;
    public int experience;
}

/// <summary>Where the hero comes back to from a dungeon, in place of the island's spawn point.</summary>
public struct PlayerSpawnPointOverride
{
    public Vector3 spawnPoint;
}
