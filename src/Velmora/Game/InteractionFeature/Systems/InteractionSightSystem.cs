using Platform.Cameras;
using Velmora.Game.Common.Components;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Events;
using Velmora.Game.PickupFeature.Components;
using Velmora.Game.Player.Components;

namespace Velmora.Game.InteractionFeature.Systems;

/// <summary>
/// What the hero works on is kept in sight as he is: whatever stands in front of it turns see-through, and where it
/// hides him itself, it gives way part of the way.
/// </summary>
[EcsSystem(typeof(InteractionModule))]
public sealed class InteractionSightSystem
    : ISubscribeActivateSystem<OnAfterInteractionCreatedEvent>,
        ISubscribeActivateSystem<OnBeforeInteractionDestroyedEvent>
{
    public void HandleEvent(OnAfterInteractionCreatedEvent ev)
    {
        if (PlaceWorkedOnByHero(ev.interaction) is { } place)
            (place.Find<KeptInSight>() ?? place.Add(new KeptInSight { GivesWay = true })).IsEnabled = true;
    }

    public void HandleEvent(OnBeforeInteractionDestroyedEvent ev)
    {
        if (PlaceWorkedOnByHero(ev.interaction)?.Find<KeptInSight>() is { } kept)
            kept.IsEnabled = false;
    }

    // What he only picks up flies to him, and needs no keeping.
    private static SceneObject? PlaceWorkedOnByHero(Entity interaction)
    {
        if (!interaction.With<InteractionComponent>())
            return null;

        var (hero, thing) = interaction.GetComponent<InteractionComponent>();
        return hero.With<PlayerComponent>() && thing.With<TransformComponent>() && !thing.With<PickupableComponent>()
            ? thing.GetComponent<TransformComponent>().transform is { IsDestroyed: false } place
                ? place
                : null
            : null;
    }
}
