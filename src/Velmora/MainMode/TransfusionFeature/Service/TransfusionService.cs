using Velmora.Game.Audio;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Events;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.ToolsFeature;
using Velmora.MainMode.TransfusionFeature.Components;
using Velmora.MainMode.TransfusionFeature.Data;
using Velmora.MainMode.TransfusionFeature.Events;

namespace Velmora.MainMode.TransfusionFeature.Service;

/// <summary>Sizes batches and moves them.</summary>
[InjectService(typeof(TransfusionModule))]
public sealed class TransfusionService(DataWorld world, ValuablesSettings valuables)
{
    // A receiver's counts rise only when the valuables module next runs, so its room does not show these yet.
    private readonly Dictionary<int, int> _pouredThisPass = [];

    /// <summary>Pours one batch, unless the source holds too little or the target has no room.</summary>
    /// <param name="transfusionTime">Seconds for which the process has been pouring.</param>
    public void Transfuse(Entity source, Entity target, string valuableId, float transfusionTime)
    {
        // An earlier batch of the same pass may have closed the target or drained the source.
        if (!CanTransfuse(target) || !source.With<ValuablesCollector>())
            return;

        var collector = source.GetComponent<ValuablesCollector>();
        var minBatch = target.GetComponent<TransfusionTarget>().MinBatchOf(valuableId);
        var size = FitToRoom(target, Math.Max(GetBaseTransfuseSpeed(transfusionTime), minBatch));
        if (minBatch < 1 || !collector.HasValuable(valuableId, minBatch) || (size < minBatch && TakesRoom(valuableId)))
            return;

        var count = AdjustSpeed(target, collector, valuableId, size);
        if (target.HasComponent<TransfusionGoal>())
            TransfuseFinite(source, target, valuableId, count);
        else
            TransfuseInfinite(source, target, valuableId, count);
    }

    /// <summary>The size of a batch after so many seconds of pouring.</summary>
    public int GetBaseTransfuseSpeed(float transfusionTime)
    {
        var config = world.OneData<TransfusionGlobalConfigData>().config;
        return config.speeds[Math.Min((int)(transfusionTime / config.speedSwitchInterval), config.speeds.Length - 1)];
    }

    public bool CanTransfuse(Entity target) => target.With<TransfusionTarget>();

    /// <summary>All that was poured before has been credited by now.</summary>
    internal void BeginPass() => _pouredThisPass.Clear();

    /// <summary>As many minimum batches as the speed and the source allow, and at least one.</summary>
    private static int AdjustSpeed(Entity target, ValuablesCollector collector, string valuableId, int speed)
    {
        var minBatch = target.GetComponent<TransfusionTarget>().MinBatchOf(valuableId);
        return Math.Max(1, Math.Min(collector.CountOf(valuableId), speed) / minBatch) * minBatch;
    }

    /// <summary>As much of a batch as the target can take, which is 0 or less for a full backpack or storage.</summary>
    private int FitToRoom(Entity target, int size)
    {
        var poured = _pouredThisPass.GetValueOrDefault(target.Id);
        if (target.GetComponent<TransfusionTarget>().roomLeft is { } roomLeft)
            return (int)Math.Clamp(roomLeft() - poured, int.MinValue, size);

        var tools = world.GetAPI<ToolsAPI, ToolsModule>();
        return tools.HasRoom(target, poured + size) ? size : tools.GetAvailableSpaceAmount(target) - poured;
    }

    private bool TakesRoom(string valuableId) => !valuables.CurrencyIds.Contains(valuableId);

    private void TransfuseFinite(Entity source, Entity target, string valuableId, int count)
    {
        var goal = target.GetComponent<TransfusionGoal>();
        count = Math.Min(count, goal.RemainOf(valuableId));
        if (count < 1)
            return;

        goal.requiredValuables[valuableId] -= count;
        Transfuse(valuableId, count, source, target);
        if (goal.IsPaid)
            Close(target, goal);
        AnnounceChange(source);
    }

    private void TransfuseInfinite(Entity source, Entity target, string valuableId, int count)
    {
        Transfuse(valuableId, count, source, target);
        AnnounceChange(source);
    }

    private void Transfuse(string valuableId, int count, Entity source, Entity target)
    {
        var receiver = target.GetComponent<TransfusionTarget>();
        source.GetComponent<ValuablesCollector>().valuables[valuableId] -= count;
        if (TakesRoom(valuableId))
            _pouredThisPass[target.Id] = _pouredThisPass.GetValueOrDefault(target.Id) + count;

        receiver.onAcceptValuable(valuableId, count);
        world.RiseEvent(new OnValuableTransfusedEvent(source, target, valuableId, count));
        PlaySound(receiver.valuablesTargetPoint);
    }

    private static void Close(Entity target, TransfusionGoal goal)
    {
        goal.onFull();

        // The callback may have destroyed the target, and so may the loss of its last component.
        if (target.IsAlive())
            target.RemoveComponent<TransfusionGoal>();
        if (target.IsAlive())
            target.RemoveComponent<TransfusionTarget>();
    }

    private void PlaySound(SceneObject point) =>
        world.PlaySpatialSound(world.GetAPI<AudioModuleAPI, AudioModule>().GetMainSounds().resourcesSound.Id, point);

    // The source's map was written directly, and its save and its counters go by this event.
    private void AnnounceChange(Entity source) =>
        world.RiseEvent(new ValuableCountChangedEvent(source, valuableId: null, valuableCountDelta: 0));
}
