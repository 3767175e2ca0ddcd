/*
 * Turns interaction events into OnEntered and OnLeft calls for one kind of building area. Both
 * handlers resolve the touched part to its building through TAreaTag, and ignore parts that do not
 * match and buildings that are no longer alive. Subclasses such as BuildingConstructionSystem
 * supply only the reaction.
 */
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Events;

namespace Velmora.MainMode.Buildings.Systems;

/// <summary>Reacts to those who begin and end an interaction with one kind of area, at whichever building.</summary>
public abstract class BaseBuildingAreaSystem<TAreaTag>
    : ISubscribeActivateSystem<OnAfterInteractionCreatedEvent>,
        ISubscribeActivateSystem<OnBeforeInteractionDestroyedEvent>
    where TAreaTag : struct
{
    public void HandleEvent(OnAfterInteractionCreatedEvent ev)
    {
        var (visitor, part) = ev.interaction.GetComponent<InteractionComponent>();
        if (BuildingPartUtils.TryGetBuildingEntity<TAreaTag>(part, out var building) && building.IsAlive())
            OnEntered(visitor, building);
    }

    /// <summary>
    /// Comes before the interaction is destroyed, so its component can still be read for the
    /// visitor and the part.
    /// </summary>
    public void HandleEvent(OnBeforeInteractionDestroyedEvent ev)
    {
        var (visitor, part) = ev.interaction.GetComponent<InteractionComponent>();
        if (BuildingPartUtils.TryGetBuildingEntity<TAreaTag>(part, out var building) && building.IsAlive())
            OnLeft(visitor, building);
    }

    protected abstract void OnEntered(Entity visitor, Entity building);

    /// <param name="visitor">May be dead.</param>
    protected abstract void OnLeft(Entity visitor, Entity building);
}
