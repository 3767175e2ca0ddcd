/*
 * Runs the life of the one quest entity, in roster order. TryLoadCurrentQuest restores the saved
 * quest, while StartFirstQuest and StartNextQuest begin one; both ways build the entity with
 * CreateQuest. Later progress goes through ChangeQuestProgress to SetQuestProgress, which raises
 * the progress or the completion event, and is then saved. The entity is found by one fixed custom
 * id, so the old quest is destroyed before the next is created.
 */
using System.Diagnostics.CodeAnalysis;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.Quests.Data;
using Velmora.MainMode.Quests.Events;
using Velmora.MainMode.Quests.Settings;

namespace Velmora.MainMode.Quests.Service;

/// <summary>Makes, advances and replaces the live quest.</summary>
[InjectService(typeof(QuestModule))]
public sealed class QuestsService(DataWorld world, QuestsSettingsRoster roster, QuestsSaveService saveService)
{
    public bool TryGetQuestSettingsById(string questId, [NotNullWhen(true)] out QuestSettings? settings)
    {
        // An unknown id gives a negative index, for which ElementAtOrDefault returns null instead
        // of throwing.
        settings = roster.Quests.ElementAtOrDefault(roster.IndexOf(questId));
        return settings is not null;
    }

    /// <summary>Null after the last quest, and after an unknown one.</summary>
    public QuestSettings? GetNextQuest(string currentQuestId) =>
        roster.IndexOf(currentQuestId) is >= 0 and var index ? roster.Quests.ElementAtOrDefault(index + 1) : null;

    /// <summary>
    /// False means that nothing was restored: there is no save data, no quest id in it, or an id
    /// that the roster lacks.
    /// </summary>
    public bool TryLoadCurrentQuest()
    {
        if (!world.IsOneDataExists<QuestsSaveData>())
            return false;

        var saved = world.OneData<QuestsSaveData>();
        if (saved.currentQuestId is null)
            return false;

        if (!TryGetQuestSettingsById(saved.currentQuestId, out var settings))
        {
            Log.Warning($"[Quests] The saved game names the unknown quest '{saved.currentQuestId}'.");
            return false;
        }

        LoadQuest(settings, saved);
        return true;
    }

    /// <summary>Restores a quest without announcing its start, and without saving.</summary>
    public void LoadQuest(QuestSettings settings, QuestsSaveData saveData) =>
        SetQuestProgress(CreateQuest(settings), saveData.progress);

    /// <summary>
    /// The roster must hold at least one quest.
    /// </summary>
    public void StartFirstQuest() => StartQuest(roster.Quests[0]);

    /// <summary>Replaces the live quest by the next one. After the last, none is live and the save still names it.</summary>
    public void StartNextQuest()
    {
        var quest = world.LiveQuest;
        if (!quest.IsAlive())
            return;

        // Looked up before the entity is destroyed, because the current id is read from it.
        var next = GetNextQuest(quest.QuestId);
        quest.Destroy();
        StartQuest(next);
    }

    public void StartQuest(QuestSettings? settings)
    {
        if (settings is null)
            return;

        var quest = CreateQuest(settings);
        world.RiseEvent(new OnQuestStartedEvent(quest, settings));
        // Saved at the start, so that a quest without progress is already the one restored on the
        // next load.
        saveService.SaveQuest(quest);
    }

    public Entity CreateQuest(QuestSettings settings)
    {
        var quest = world.NewEntity();
        quest.SetCustomId(QuestAPI.QuestEntityId);
        // The prototype supplies the quest's components, so its id and progress can be read only
        // after this.
        settings.Prototype.FillEntity(quest);
        return world.LiveQuest;
    }

    /// <summary>Adds to the progress, up to the target, and saves it. A completed quest ignores this.</summary>
    public void ChangeQuestProgress(Entity questEntity, int progressDelta)
    {
        if (questEntity.HasComponent<QuestCompletedTag>())
            return;

        SetQuestProgress(questEntity, questEntity.GetComponent<QuestProgress>().current + progressDelta);
        saveService.SaveQuest(questEntity);
    }

    public void SetQuestProgress(Entity questEntity, int progressValue)
    {
        ref var progress = ref questEntity.GetComponent<QuestProgress>();
        // With target 5 and current 4, a delta of 3 arrives here as 7 and is stored as 5.
        progress.current = Math.Min(progress.target, progressValue);
        // The tag limits completion to one event per quest entity. A restored quest is a new
        // entity, so one saved as full is announced again on load.
        if (!progress.IsFull)
            world.RiseEvent(new OnQuestProgressChangedEvent(questEntity, questEntity.QuestId));
        else if (!questEntity.HasComponent<QuestAnnouncedTag>())
            world.RiseEvent(new OnQuestCompletedEvent(questEntity.AddTag<QuestAnnouncedTag>(), questEntity.QuestId));
    }
}
