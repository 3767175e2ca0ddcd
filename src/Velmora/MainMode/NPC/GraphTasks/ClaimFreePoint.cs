using Platform.Graphs;
using Velmora.MainMode.Buildings.CentralPier.Components;

namespace Velmora.MainMode.NPC.GraphTasks;

/// <summary>Claims the first free point of a kind and goes to its place; the point stays taken until it is freed.</summary>
public abstract class ClaimFreePoint<TPoint> : BaseFindAction
    where TPoint : struct, IClaimablePoint
{
    /// <summary>Receives the point's entity.</summary>
    protected abstract Parameter<Entity> Claim { get; }

    protected sealed override SceneObject? Find()
    {
        using var free = World.Select<TPoint>().Where(static (TPoint point) => !point.IsOccupied);
        if (!free.TrySelectFirstEntity(out var found))
            return null;

        var claim = Claim;
        claim.Value = found;
        ref var point = ref found.GetComponent<TPoint>();
        point.IsOccupied = true;
        return point.Place;
    }
}
