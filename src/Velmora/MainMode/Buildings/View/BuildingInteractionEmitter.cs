using Velmora.Game.Common.Contacts;
using Velmora.Game.Common.View;
using Velmora.Game.InteractionFeature;

namespace Velmora.MainMode.Buildings.View;

/// <summary>Whoever is inside the trigger on its object may interact with that object's entity.</summary>
public sealed class BuildingInteractionEmitter : Behaviour
{
    /// <summary>The one on the emitter's own object, unless the template sets it.</summary>
    public EntityTriggerEmitter EntityTriggerEmitter
    {
        get => field ??= SceneObject.Get<EntityTriggerEmitter>();
        init;
    }

    private static InteractionsAPI Interactions => QL.World.GetAPI<InteractionsAPI, InteractionModule>();

    protected override void OnEnable()
    {
        EntityTriggerEmitter.OnTriggerEnterEvent += OnEnter;
        EntityTriggerEmitter.OnTriggerExitEvent += OnExit;
    }

    // A trigger that is switched off reports no exit.
    protected override void OnDisable()
    {
        EntityTriggerEmitter.OnTriggerEnterEvent -= OnEnter;
        EntityTriggerEmitter.OnTriggerExitEvent -= OnExit;
        var trigger = EntityTriggerEmitter.triggerEmitter;
        var area = (trigger.triggerObject ?? trigger.SceneObject).GetEntity();
        if (area.IsAlive())
            area.World.GetAPI<InteractionsAPI, InteractionModule>()
                .UnregisterAllPossibleInteractionsWithInteractable(area);
    }

    private static void OnEnter(Entity area, Entity visitor)
    {
        if (area.IsAlive() && visitor.IsAlive())
            Interactions.RegisterPossibleInteraction(visitor, area);
    }

    private static void OnExit(Entity area, Entity visitor) =>
        Interactions.UnregisterPossibleInteraction(visitor, area);
}
