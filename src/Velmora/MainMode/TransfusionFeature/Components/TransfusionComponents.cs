using Velmora.Game.ValuablesFeature.Components;

namespace Velmora.MainMode.TransfusionFeature.Components;

/// <summary>Pours what its <see cref="ValuablesCollector"/> holds.</summary>
[Prototype("TransfusionSource", "Default")]
public struct TransfusionSource
{
    /// <summary>Where the flying valuables start.</summary>
    public SceneObject valuablesSourcePoint;

    /// <summary>Says which targets it pours into; without one, all.</summary>
    public Func<Entity, bool>? customFilter;
}

/// <summary>Accepts poured valuables: those its <see cref="TransfusionGoal"/> lists or, without one, any.</summary>
[Prototype("TransfusionTarget", "Default")]
public struct TransfusionTarget
{
    /// <summary>Where the flying valuables land.</summary>
    public SceneObject valuablesTargetPoint;

    /// <summary>The ids of the entities that may pour into it now.</summary>
    public HashSet<int> sources;

    /// <summary>The smallest batch by valuable id, where that is not 1.</summary>
    public Dictionary<string, int>? minValuables;

    /// <summary>Gets the id and count of each batch, after it has left the source. Crediting it is the target's task.</summary>
    public Action<string, int> onAcceptValuable;

    /// <summary>
    /// How many more units it takes, for a target with a capacity of its own; without it, as many as the backpacks of the
    /// hero and the workers let in.
    /// </summary>
    public Func<long>? roomLeft;

    public readonly int MinBatchOf(string valuableId) => minValuables?.GetValueOrDefault(valuableId, 1) ?? 1;
}

/// <summary>The bill of a target. Once it is paid, the entity is a target no more.</summary>
public struct TransfusionGoal
{
    /// <summary>What is still to pay, by valuable id.</summary>
    public Dictionary<string, int> requiredValuables;

    /// <summary>Called after the batch that pays the bill, just before the goal and the target are removed.</summary>
    public Action onFull;

    public readonly bool IsPaid
    {
        get
        {
            foreach (var (_, remain) in requiredValuables)
            {
                if (remain > 0)
                    return false;
            }

            return true;
        }
    }

    /// <summary>0 for a valuable that is not on the bill.</summary>
    public readonly int RemainOf(string valuableId) => requiredValuables.GetValueOrDefault(valuableId);
}

/// <summary>One valuable on its way from a source to a target.</summary>
public struct TransfusionProcess
{
    /// <summary>Seconds since it was chosen.</summary>
    public float elapsedTime;
    public Entity source;
    public Entity target;
    public string valuableId;

    /// <summary>The creator's own condition: the process ends when it fails.</summary>
    public Func<bool>? validate;
}

/// <summary>A stream of flying models, for show alone. A process may hold many, so add it with AddNewComponent.</summary>
public struct TransfusionSpawner
{
    public SceneObject from;
    public SceneObject to;

    /// <summary>Seconds between two flights.</summary>
    public float delay;

    /// <summary>Seconds until the next flight.</summary>
    public float timer;

    /// <summary>The valuable whose model flies.</summary>
    public string id;
}

/// <summary>The process has been chosen, its target being the closest to its source, and pours from then on.</summary>
public struct ClosestTransfusionProcessTag;

public struct TransfusionAllowedRadius
{
    public float value;
}

public struct TransfusionAllowedAngle
{
    public float value;
}
