/*
 * Drives every process through one frame: end, choose, pour. The closest targets live in a world
 * record that PreInit creates, each run refills and Destroy removes. A process is poured only with
 * a ClosestTransfusionProcessTag, and the time and view systems, ordered after this one, look for
 * the same tag.
 */
using Velmora.Game.Common.Timers;
using Velmora.MainMode.TransfusionFeature.Components;
using Velmora.MainMode.TransfusionFeature.Data;
using Velmora.MainMode.TransfusionFeature.Service;

namespace Velmora.MainMode.TransfusionFeature.Systems;

/// <summary>Ends the processes that may not go on, chooses each source's closest target, and pours once per tick.</summary>
[EcsSystem(typeof(TransfusionModule))]
public sealed class TransfusionSystem : IPreInitSystem, IRunSystem, IDestroySystem
{
    private const int UsualSources = 15;

    private DataWorld _world = null!;
    private TransfusionService _service = null!;

    public void PreInit() =>
        _world.CreateOneData(new ClosestTransfusionProcessesData { closestTargets = new(UsualSources) });

    public void Run()
    {
        // Must come first: the distance check reads components of source and target without asking
        // whether they exist, and Validate has just made sure of them.
        EndInvalidProcesses();
        ChooseClosestProcesses();
        Pour();
    }

    public void Destroy() => _world.RemoveOneData<ClosestTransfusionProcessesData>();

    private static float SqrDistanceOf(TransfusionProcess process)
    {
        var from = process.source.GetComponent<TransfusionSource>().valuablesSourcePoint;
        var to = process.target.GetComponent<TransfusionTarget>().valuablesTargetPoint;
        return from.Position.FlatSqrDistanceTo(to.Position);
    }

    private void EndInvalidProcesses()
    {
        using var processes = _world.Select<TransfusionProcess>();
        foreach (var entity in processes.GetEntities())
        {
            var process = entity.GetComponent<TransfusionProcess>();
            // Only an explicit false ends the process; a null validate gives null, which does not
            // equal false.
            if (
                process.validate?.Invoke() == false
                || !TransfusionUtils.Validate(process.source, process.target, process.valuableId)
            )
                entity.Destroy();
        }
    }

    private void ChooseClosestProcesses()
    {
        var closestTargets = _world.OneData<ClosestTransfusionProcessesData>().closestTargets;
        closestTargets.Clear();
        using var processes = _world.Select<TransfusionProcess>();
        foreach (var process in processes.GetComponents<TransfusionProcess>())
        {
            var candidate = new TransfusionTargetInfo(process.target, SqrDistanceOf(process));
            // On equal distance the later process wins. Processes of one pair differ only in their
            // valuable and tie, so they write the same target again.
            if (
                !closestTargets.TryGetValue(process.source.Id, out var closest)
                || candidate.sqrDistance <= closest.sqrDistance
            )
                closestTargets[process.source.Id] = candidate;
        }

        using var waiting = _world.Select<TransfusionProcess>().Without<ClosestTransfusionProcessTag>();
        foreach (var entity in waiting.GetEntities())
        {
            var process = entity.GetComponent<TransfusionProcess>();
            // The lookup cannot miss, since the loop above entered the source of every process.
            // Targets are compared, not processes, so wood and stone going to the same closest
            // target are both tagged and pour side by side.
            if (closestTargets[process.source.Id].targetEntity.Id == process.target.Id)
                entity.AddTag<ClosestTransfusionProcessTag>();
        }
    }

    private void Pour()
    {
        // Clears the tally of what this pass has poured, which the service subtracts from a
        // target's room. With room for 15 and two batches of 10, the first takes 10 and the second
        // is cut to 5.
        _service.BeginPass();
        var tickInterval = _world.OneData<TransfusionGlobalConfigData>().config.tickInterval;
        // A TimerComponent on the process is its pause between batches; while it is there, the
        // process is not due.
        using var due = _world
            .Select<ClosestTransfusionProcessTag>()
            .With<TransfusionProcess>()
            .Without<TimerComponent>();
        foreach (var entity in due.GetEntities())
        {
            var process = entity.GetComponent<TransfusionProcess>();
            // Set before the outcome is known, so a refused batch also waits a full tick before
            // the next try.
            entity.AddComponent(new TimerComponent { remain = tickInterval });
            // With the default config, 6 seconds of pouring give 6 / 2.5 = 2.4, so index 2 and a
            // base size of 100.
            _service.Transfuse(process.source, process.target, process.valuableId, process.elapsedTime);
        }
    }
}
