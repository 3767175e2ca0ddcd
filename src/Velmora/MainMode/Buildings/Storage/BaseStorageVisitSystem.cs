using Velmora.Game.Common.Links;
using Velmora.Game.Common.Timers;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Events;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.TransfusionFeature;

namespace Velmora.MainMode.Buildings.Storage;

/// <summary>
/// Keeps goods flowing between a storage and a visitor for as long as they interact. A process ends when one side runs
/// dry or fills up, so each visit has a repeating action that starts it again.
/// </summary>
public abstract class BaseStorageVisitSystem
    : ISubscribeActivateSystem<OnAfterInteractionCreatedEvent>,
        ISubscribeActivateSystem<OnBeforeInteractionDestroyedEvent>,
        IDeactivateSystem
{
    protected DataWorld _world = null!;

    /// <summary>Seconds between two tries to start the flow.</summary>
    protected virtual float RetrySeconds => 0.5f;

    /// <summary>False if the first try waits like the others.</summary>
    protected virtual bool StartsAtOnce => true;

    protected TransfusionAPI Transfusion => _world.GetAPI<TransfusionAPI, TransfusionModule>();

    public void HandleEvent(OnAfterInteractionCreatedEvent ev)
    {
        var (visitor, interactable) = ev.interaction.GetComponent<InteractionComponent>();
        if (TryGetStorage(visitor, interactable, out var storage))
            Begin(
                new StorageVisit
                {
                    interaction = ev.interaction,
                    visitor = visitor,
                    storage = storage,
                }
            );
    }

    public void HandleEvent(OnBeforeInteractionDestroyedEvent ev)
    {
        using var ended = Visits()
            .Where(ev.interaction.Id, static (StorageVisit visit, int id) => visit.interaction.Id == id);
        End(ended);
    }

    // From here on the end of an interaction is not heard, and the hero outlives the island.
    public void Deactivate()
    {
        using var all = Visits();
        End(all);
    }

    /// <summary>Whether an interaction is a visit of this system's, and the entity that holds the goods.</summary>
    protected abstract bool TryGetStorage(Entity visitor, Entity interactable, out Entity storage);

    /// <summary>Whether the receiving side can take another unit. Both are alive.</summary>
    protected abstract bool HasRoom(Entity visitor, Entity storage);

    /// <summary>Makes the receiving side a target, and starts the missing processes with that condition.</summary>
    protected abstract void StartFlow(Entity visitor, Entity storage, Func<bool> canFlow);

    /// <summary>Either may be dead.</summary>
    protected abstract void StopFlow(Entity visitor, Entity storage);

    /// <summary>Makes the receiver a target that keeps whatever one source pours into it.</summary>
    protected void Credit(Entity receiver, SceneObject landingPoint, Entity from) =>
        Transfusion
            .InitTransfusionTarget(receiver)
            .FromPoint(landingPoint)
            .AddSource(from)
            .OnAcceptValuable((id, count) => receiver.AddNewComponent(new ChangeValuableCountRequest(id, count)));

    private DataQuery Visits() => _world.Select<StorageVisit>().FromSystem(this);

    private void Begin(StorageVisit visit)
    {
        CoroutineFactory
            .Create(_world, RetrySeconds, Start, CanFlow)
            .KeepAliveInvalid()
            .Entity.AddComponent(visit)
            .LinkSystem(this);
        if (StartsAtOnce && CanFlow())
            Start();

        void Start() => StartFlow(visit.visitor, visit.storage, CanFlow);

        bool CanFlow() =>
            visit.interaction.IsAlive()
            && visit.visitor.IsAlive()
            && visit.storage.IsAlive()
            && HasRoom(visit.visitor, visit.storage);
    }

    private void End(DataQuery visits)
    {
        foreach (var action in visits.GetEntities())
        {
            var visit = action.GetComponent<StorageVisit>();
            StopFlow(visit.visitor, visit.storage);
            action.Destroy();
        }
    }
}
