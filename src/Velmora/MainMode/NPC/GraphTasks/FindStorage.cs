using Platform.Graphs;
using Velmora.MainMode.Buildings.CentralPier.Components;

namespace Velmora.MainMode.NPC.GraphTasks;

/// <summary>Claims a free place to unload at, which only <see cref="FreeStoragePoint"/> gives back.</summary>
public sealed class FindStorage : ClaimFreePoint<CentralPierStorageNpcPoint>
{
    /// <summary>Receives the place's entity.</summary>
    public required Parameter<Entity> StorageNpcPoint { get; init; }

    protected override Parameter<Entity> Claim => StorageNpcPoint;
}
