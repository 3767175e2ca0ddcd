using Velmora.Game.Common.Components;
using Velmora.MainMode.Fishes.View;

namespace Velmora.MainMode.Fishes.Components;

/// <summary>A circle of sea where fish live. It is alive while it has <see cref="ActiveTag"/>, and its fish are its children.</summary>
[Prototype("FishZone", "Fishing")]
public struct FishZone
{
    public string[] valuablesId;
    public float radius;

    /// <summary>It spawns while it has fewer fish than this.</summary>
    public float spawnCount;

    /// <summary>Seconds between spawns.</summary>
    public float spawnDelay;
    public FishZoneView view;
}

/// <summary>A world valuable that swims.</summary>
public struct Fish
{
    public string id;
    public float moveSpeed;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;
    public FishView view;
}

public struct FishMoveTarget
{
    public Vector3 target;
}

public struct FishRunaway;

/// <summary>The seconds left to an unseen fish of a quiet zone.</summary>
public struct FishDespawnTimer
{
    public float remain;
}
