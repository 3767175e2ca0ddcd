/*
 * Draws the quest card from the live quest's progress and moves the player along the chain when a
 * finished card is clicked. Activation draws a quest that is already live; after that the started
 * and progress events redraw it, and the completed event adds QuestCompletedTag. The click handler
 * goes by that tag: without it a click only raises a signal, with it the card is hidden and the
 * next quest starts.
 */
using Velmora.Game.Analytic;
using Velmora.Game.Audio;
using Velmora.Game.UI;
using Velmora.Game.UI.Hud.View;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.Quests.Events;
using Velmora.MainMode.Quests.Service;
using Velmora.MainMode.Quests.Settings;

namespace Velmora.MainMode.Quests.Systems;

/// <summary>Keeps the quest card in step with the live quest, and answers the clicks on it.</summary>
[EcsSystem(typeof(QuestModule))]
public sealed class UpdateQuestSystem
    : IActivateSystem,
        IDeactivateSystem,
        ISubscribeActivateSystem<OnQuestStartedEvent>,
        ISubscribeActivateSystem<OnQuestProgressChangedEvent>,
        IRunEventSystem<OnQuestCompletedEvent>
{
    private const string TutorialQuestId = "Quest01";

    private DataWorld _world = null!;
    private QuestsService _quests = null!;
    private QuestUIService _ui = null!;
    private UIRoot _uiRoot = null!;

    private QuestHudView Card => _uiRoot.Hud.QuestHudView;

    public void Activate()
    {
        var quest = _world.LiveQuest;
        if (!quest.IsAlive() || !_quests.TryGetQuestSettingsById(quest.QuestId, out var settings))
            return;

        Card.OnQuestClick += OnQuestHudClick;
        UpdateView(quest, settings);
        // A quest with no progress to make counts as complete, as does one restored at its target,
        // say 5 of 5. Tagging it here lets a click advance the chain, and makes RunEvent pass it
        // over so that the completion sound is not played again.
        if (!quest.HasComponent<QuestProgress>() || QuestUtils.IsQuestProgressFull(quest))
            quest.AddTag<QuestCompletedTag>();
    }

    /// <summary>
    /// Has no effect when Activate returned before subscribing, since removing an absent handler
    /// changes nothing.
    /// </summary>
    public void Deactivate() => Card.OnQuestClick -= OnQuestHudClick;

    public void HandleEvent(OnQuestStartedEvent ev) => UpdateView(ev.questEntity, ev.questSettings);

    public void HandleEvent(OnQuestProgressChangedEvent ev) => UpdateQuestProgressView(ev.questEntity);

    public void RunEvent(OnQuestCompletedEvent ev)
    {
        // A quest that was restored complete has its tag and its look already.
        if (!ev.entity.With<QuestProgress>().Without<QuestCompletedTag>())
            return;

        ev.entity.AddTag<QuestCompletedTag>();
        UpdateQuestProgressView(ev.entity);
        Card.SetCompletedMode();
        _world.PlayFlatSound(Card.CompletedSound.Id);
    }

    private void OnQuestHudClick()
    {
        var quest = _world.LiveQuest;
        if (!quest.IsAlive())
            return;

        ReportClick(quest.QuestId);
        if (!quest.HasComponent<QuestCompletedTag>())
        {
            _world.RiseEvent(new OnQuestButtonClickSignal());
            return;
        }

        Card.Hide();
        _ui.HideTransfusionGoal();
        _quests.StartNextQuest();
    }

    private void ReportClick(string questId)
    {
        var analytics = _world.GetAPI<AnalyticAPI, AnalyticModule>();
        // The tutorial quest has a fixed place in the funnel, step 2 and substep 3. Other quests
        // share step 3 and continue the count, so a last substep of 4 gives 5.
        var (step, stepName, substep) =
            questId == TutorialQuestId ? (2, "tutorial", 3) : (3, "quests", analytics.LastFunnelSubstep + 1);
        analytics.CreateEvent().SendQuestFunnel(step, stepName, substep, $"{questId}_close");
    }

    private void UpdateView(Entity questEntity, QuestSettings settings)
    {
        UpdateQuestProgressView(questEntity);
        if (!questEntity.TryGetComponent(out QuestProgress progress))
            return;

        UpdateQuestView(settings, progress.target);
        // Goes by the progress and not by the tag, because Activate draws the card before it adds
        // the tag.
        if (progress.IsFull)
            Card.SetCompletedMode();
        else
            Card.SetInProgressMode();
    }

    private void UpdateQuestView(QuestSettings quest, int targetProgress)
    {
        Card.SetDescription(quest.Description, [("targetProgress", targetProgress.FormatNumberToString())]);
        Card.SetIcon(quest.Icon);
        Card.Show();
    }

    private void UpdateQuestProgressView(Entity questEntity)
    {
        questEntity.TryGetComponent(out QuestProgress progress);
        Card.SetProgress(progress.current, progress.target);
    }
}
