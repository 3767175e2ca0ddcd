using Platform.Graphs;
using Velmora.MainMode.Buildings.CentralPier.Components;

namespace Velmora.MainMode.NPC.GraphTasks;

/// <summary>Claims a free place to unload at, which only <see cref="FreeStoragePoint"/> gives back.</summary>
public sealed class FindStorage : BaseFindAction
{
    /// <summary>Receives the place's entity.</summary>
    public required Parameter<Entity> StorageNpcPoint { get; init; }

    protected override SceneObject? Find()
    {
        using var free = World
            .Select<CentralPierStorageNpcPoint>()
            .Where(static (CentralPierStorageNpcPoint point) => !point.isOccupied);
        if (!free.TrySelectFirstEntity(out var place))
            return null;

        var claim = StorageNpcPoint;
        claim.Value = place;
        place.GetComponent<CentralPierStorageNpcPoint>().isOccupied = true;
        return place.GetComponent<CentralPierStorageNpcPoint>().npcPoint;
    }
}
