using Platform.Graphs;
using Velmora.Game.Common.Components;
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.NPC.View;

namespace Velmora.MainMode.NPC.GraphTasks;

/// <summary>Makes the nearest source of his valuable the worker's target. Of equals, the first holds.</summary>
public abstract class BaseFindClosestAction : BaseFindAction
{
    /// <summary>How far short of the source he is to stop.</summary>
    public Parameter<float> KeepDistance { get; init; }

    protected sealed override SceneObject? Find()
    {
        var (closest, least) = (default(Entity), float.MaxValue);
        using var candidates = Candidates();
        foreach (var candidate in candidates.GetEntities())
        {
            var distance = Vector3.DistanceSquared(Entity.Value.Position, candidate.Position);
            if (distance < least && Offers(candidate))
                (closest, least) = (candidate, distance);
        }

        if (!closest.IsAlive())
            return null;

        Blackboard.Set(NpcView.BBKeepDistance, KeepDistance.Value);
        Entity.Value.AddOrReplace(new NpcWorkerTarget { targetEnt = closest });
        return closest.Transform;
    }

    /// <summary>A fresh query of entities with a transform, which the caller disposes.</summary>
    protected abstract DataQuery Candidates();

    protected abstract bool Offers(Entity candidate);
}
