/*
 * Switches a hint's ghost objects on when QuestPointingSystem raises ShowHintGhostsEvent before a
 * tour, and off when HideHintGhostsEvent follows at its end.
 */
using Velmora.MainMode.PointingFeature.Components;
using Velmora.MainMode.PointingFeature.Events;

namespace Velmora.MainMode.PointingFeature.Systems;

[EcsSystem(typeof(PointingModule))]
public sealed class HintGhostSystem
    : ISubscribeActivateSystem<ShowHintGhostsEvent>,
        ISubscribeActivateSystem<HideHintGhostsEvent>
{
    public void HandleEvent(ShowHintGhostsEvent ev) => SetShown(ev.hintEntity, isShown: true);

    public void HandleEvent(HideHintGhostsEvent ev) => SetShown(ev.hintEntity, isShown: false);

    private static void SetShown(Entity hint, bool isShown)
    {
        // Both events are raised for hints with or without ghosts, so one that has none is passed
        // over.
        if (!hint.With<QuestHintGhost>())
            return;

        foreach (var ghost in hint.GetComponent<QuestHintGhost>().objects)
            ghost.IsActive = isShown;
    }
}
