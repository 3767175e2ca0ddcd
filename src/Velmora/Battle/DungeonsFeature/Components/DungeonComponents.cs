using Velmora.Game.Common.Components;

namespace Velmora.Battle.DungeonsFeature.Components;

/// <summary>The way out of a dungeon. It has a <see cref="LockedTag"/> while the boss lives.</summary>
[Prototype("DungeonExit", "Default")]
public struct DungeonExit
{
    public const string CustomId = "DungeonExit";

    /// <summary>Shown while the exit is locked.</summary>
    public SceneObject lockIcon;
}

/// <summary>Marks the entity of the exit's look.</summary>
public struct DungeonExitTag;

/// <summary>The dead hero's countdown to being sent back to the island.</summary>
public struct AutoResurrection
{
    /// <summary>Seconds left.</summary>
    public float time;

    /// <summary>The countdown waits while an advert runs.</summary>
    public bool isStopped;
}
