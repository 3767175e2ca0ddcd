using Velmora.MainMode.TransfusionFeature.Builders;
using Velmora.MainMode.TransfusionFeature.Components;
using Velmora.MainMode.TransfusionFeature.Service;

namespace Velmora.MainMode.TransfusionFeature;

/// <summary>
/// A feature that wants to be paid makes its entity a target. While a source may pour, the feature keeps it among the
/// target's sources and creates the processes; they end by themselves.
/// </summary>
public sealed class TransfusionAPI(DataWorld world, TransfusionProcessService processes)
    : ModuleAPI<TransfusionModule>(world)
{
    /// <summary>Makes the entity a target that nobody may pour into yet.</summary>
    public TransfusionTargetBuilder InitTransfusionTarget(Entity target) =>
        new(target.AddComponent(new TransfusionTarget { sources = [] }));

    /// <inheritdoc cref="TransfusionProcessService.CreateAllProcesses"/>
    public void CreateAllProcesses(Entity source, Entity target, Func<bool>? validate = null) =>
        processes.CreateAllProcesses(source, target, validate);

    /// <inheritdoc cref="TransfusionProcessService.CreateProcess"/>
    public Entity CreateProcess(Entity source, Entity target, string valuableId, Func<bool>? validate = null) =>
        processes.CreateProcess(source, target, valuableId, validate);

    public bool IsProcessExists(Entity source, Entity target, string valuableId) =>
        processes.IsProcessExists(source, target, valuableId);

    /// <summary>A further stream of flying valuables, to add to a process with AddNewComponent.</summary>
    public TransfusionSpawnerBuilder CreateSpawner(string valuableId) => processes.CreateSpawner(valuableId);
}
