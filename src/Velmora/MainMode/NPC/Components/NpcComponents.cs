using Velmora.MainMode.NPC.View;

namespace Velmora.MainMode.NPC.Components;

/// <summary>A hired worker.</summary>
[Prototype("NpcWorker", "Default")]
public struct NpcWorker
{
    public string id;
    public string name;

    /// <summary>The one valuable that he gathers.</summary>
    public string valuableId;

    /// <summary>Products a hit; the fraction is dropped.</summary>
    public float productivity;
    public int backpackCapacity;

    /// <summary>Units a second.</summary>
    public float boatSpeed;
    public NpcView view;
}

/// <summary>The resource node or production building that the worker is heading for.</summary>
public struct NpcWorkerTarget
{
    public Entity targetEnt;
}

/// <summary>The worker sits in a boat.</summary>
public struct NpcBoat
{
    public NpcBoatView view;
}

/// <summary>A bubble over the worker says that the pier's storage is full.</summary>
public struct NpcMessageComponent
{
    public SceneObject message;
}

/// <summary>The child of a worker that holds his level of productivity.</summary>
public struct NpcProductivityUpgradeTag;

/// <summary>The child of a worker that holds the level of his backpack.</summary>
public struct NpcBackpackCapacityUpgradeTag;
