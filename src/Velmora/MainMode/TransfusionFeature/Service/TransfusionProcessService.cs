/*
 * Turns a pairing of source and target into process entities, one for each valuable id, each with
 * a TransfusionProcess and a spawner for its flying models. CreateAllProcesses picks the ids and
 * passes over those already running, and CreateProcess builds the entity and announces it. No
 * valuables move here: TransfusionSystem finds the entities on its next run and ends, chooses or
 * pours them.
 */
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.TransfusionFeature.Builders;
using Velmora.MainMode.TransfusionFeature.Components;
using Velmora.MainMode.TransfusionFeature.Data;
using Velmora.MainMode.TransfusionFeature.Events;

namespace Velmora.MainMode.TransfusionFeature.Service;

/// <summary>Starts processes.</summary>
[InjectService(typeof(TransfusionModule))]
public sealed class TransfusionProcessService(DataWorld world)
{
    /// <summary>
    /// Starts a process for each valuable that the target's goal still wants or, without a goal, that the source holds
    /// now. One that is running is left as it is.
    /// </summary>
    public void CreateAllProcesses(Entity source, Entity target, Func<bool>? validate)
    {
        if (!source.HasComponent<ValuablesCollector>())
        {
            Log.Error("Source entity doesn't have ValuablesCollector component");
            return;
        }

        // A goal's list may name valuables that the source lacks. Such a process still starts, and
        // TransfusionSystem ends it once Validate finds less than a minimum batch.
        var valuables = target.HasComponent<TransfusionGoal>()
            ? target.GetComponent<TransfusionGoal>().requiredValuables
            : source.GetComponent<ValuablesCollector>().valuables;
        foreach (var (id, count) in valuables)
        {
            // A paid line stays in a goal's map at 0, so with wood at 0 and stone at 5 only stone
            // gets a process.
            if (count >= 1 && !IsProcessExists(source, target, id))
                CreateProcess(source, target, id, validate);
        }
    }

    /// <summary>The source must have <see cref="TransfusionSource"/> and the target <see cref="TransfusionTarget"/>.</summary>
    public Entity CreateProcess(Entity source, Entity target, string valuableId, Func<bool>? validate)
    {
        // Does not look for a running process with the same key; CreateAllProcesses does that
        // before it calls.
        var spawner = CreateSpawner(valuableId)
            .From(source.GetComponent<TransfusionSource>().valuablesSourcePoint)
            .To(target.GetComponent<TransfusionTarget>().valuablesTargetPoint)
            .Build();
        var process = world
            .NewEntity()
            .AddComponent(
                new TransfusionProcess
                {
                    source = source,
                    target = target,
                    valuableId = valuableId,
                    validate = validate,
                }
            )
            .AddNewComponent(spawner);
        // Raised once both components are on, so that a handler gets a complete process and can
        // add further spawners to it.
        world.RiseEvent(new OnTransfusionProcessCreatedEvent(process));
        return process;
    }

    /// <summary>
    /// Relies on the key that TransfusionModule.Setup registers with the same GetProcessHash.
    /// </summary>
    public bool IsProcessExists(Entity source, Entity target, string valuableId) =>
        world.IsKeyExists<TransfusionProcess, TransfusionProcessKey>(
            TransfusionUtils.GetProcessHash(source, target, valuableId)
        );

    public TransfusionSpawnerBuilder CreateSpawner(string valuableId) =>
        new(
            new TransfusionSpawner
            {
                id = valuableId,
                delay = world.OneData<TransfusionGlobalConfigData>().config.flightDelay,
            }
        );
}
