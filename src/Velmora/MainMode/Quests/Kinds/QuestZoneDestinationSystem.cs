/*
 * Tracks the zones that the hero stands in with ZonePlayerTag, added on trigger enter and removed
 * on exit. Entering also runs Review, which completes the quest if a tagged zone's questId equals
 * the live quest's id.
 */
using Velmora.Game.Common.Contacts;
using Velmora.Game.Player.Components;
using Velmora.MainMode.Quests.Components;

namespace Velmora.MainMode.Quests.Kinds;

/// <summary>Marks every zone that the hero stands in, so that a quest which starts there is complete at once.</summary>
public sealed class QuestZoneDestinationSystem
    : BaseQuestSystem<QuestZoneDestination>,
        ISubscribeActivateSystem<OnEntityTriggerEnterEvent>,
        ISubscribeActivateSystem<OnEntityTriggerExitEvent>
{
    public void HandleEvent(OnEntityTriggerEnterEvent ev)
    {
        if (!IsHeroAtZone(ev.triggerEntity, ev.otherEntity))
            return;

        // The tag must be on before Review, whose query looks for it; otherwise entering the zone
        // would not complete the quest.
        ev.otherEntity.AddOrReplace(new ZonePlayerTag());
        Review();
    }

    public void HandleEvent(OnEntityTriggerExitEvent ev)
    {
        if (IsHeroAtZone(ev.triggerEntity, ev.otherEntity))
            ev.otherEntity.RemoveComponent<ZonePlayerTag>();
    }

    protected override void Review(QuestZoneDestination quest)
    {
        using var reached = _world
            .Select<ZonePlayerTag>()
            .Where(_world.LiveQuest.QuestId, static (QuestZoneDestinationView zone, string id) => zone.questId == id);
        if (reached.Any())
            Complete();
    }

    /// <summary>
    /// The hero is the event's triggerEntity and the zone its otherEntity, so the arguments must
    /// keep that order.
    /// </summary>
    private static bool IsHeroAtZone(Entity visitor, Entity place) =>
        visitor.With<PlayerComponent>() && place.With<QuestZoneDestinationView>();
}
