using Velmora.MainMode.PointingFeature.Components;
using Velmora.MainMode.PointingFeature.Events;
using Velmora.MainMode.PointingFeature.Service;
using Velmora.MainMode.Quests;
using Velmora.MainMode.Quests.Events;

namespace Velmora.MainMode.PointingFeature.Systems;

/// <summary>Shows where a quest leads, when it starts and whenever the player asks.</summary>
[EcsSystem(typeof(PointingModule))]
public sealed class QuestPointingSystem
    : ISubscribeActivateSystem<OnQuestButtonClickSignal>,
        ISubscribeActivateSystem<OnQuestStartedEvent>
{
    private DataWorld _world = null!;
    private PointingService _pointing = null!;

    public void HandleEvent(OnQuestButtonClickSignal ev) => ShowQuestTarget();

    public void HandleEvent(OnQuestStartedEvent ev) => ShowQuestTarget();

    private void ShowQuestTarget()
    {
        var quest = _world.LiveQuest;
        if (!quest.IsAlive() || !_pointing.CanTour)
            return;

        if (TryFindHint(quest.QuestId, out var hint))
            HandleHint(hint);
        else
            Log.Warning($"QuestHint for '{quest.QuestId}' does not exist");
    }

    private bool TryFindHint(string questId, out Entity hint)
    {
        using var hints = _world
            .Select<QuestHint>()
            .Where(questId, static (QuestHint hint, string id) => hint.questId == id);
        return hints.TrySelectFirstEntity(out hint);
    }

    private void HandleHint(Entity hintEntity)
    {
        var hint = hintEntity.GetComponent<QuestHint>();
        if (!hintEntity.HasComponent<TransformComponent>())
        {
            Log.Warning($"QuestHint for '{hint.questId}' cannot be handled without a transform");
            return;
        }

        _world.RiseEvent(new ShowHintGhostsEvent(hintEntity));
        _pointing.SetPointerToTarget(hint.pointerTarget.Position);
        _pointing.MoveCameraToTarget(hintEntity.Transform, () => _world.RiseEvent(new HideHintGhostsEvent(hintEntity)));
    }
}
