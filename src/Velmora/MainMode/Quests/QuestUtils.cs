using Velmora.MainMode.Quests.Components;

namespace Velmora.MainMode.Quests;

public static class QuestUtils
{
    extension(DataWorld world)
    {
        /// <summary>Not alive before the chain has begun, nor after its end.</summary>
        public Entity LiveQuest =>
            world.IsEntityExists(QuestAPI.QuestEntityId) ? world.EntityByCustomId(QuestAPI.QuestEntityId) : default;
    }

    extension(Entity quest)
    {
        /// <summary>The entity must have <see cref="QuestComponent"/>.</summary>
        public string QuestId => quest.GetComponent<QuestComponent>().questId;
    }

    /// <summary>Whether the live quest is of that kind and still short of its target.</summary>
    public static bool TryGetUnfinishedQuest<TKind>(this DataWorld world, out TKind kind)
        where TKind : struct
    {
        var quest = world.LiveQuest;
        var isUnfinished = quest.With<TKind>().With<QuestProgress>() && !IsQuestProgressFull(quest);
        kind = isUnfinished ? quest.GetComponent<TKind>() : default;
        return isUnfinished;
    }

    public static bool IsQuestProgressFull(Entity questEntity) => questEntity.GetComponent<QuestProgress>().IsFull;

    /// <summary>Fills the progress, whatever it was.</summary>
    public static void CompleteQuest(Entity questEntity) =>
        questEntity
            .World.GetAPI<QuestAPI, QuestModule>()
            .ChangeQuestProgress(questEntity, questEntity.GetComponent<QuestProgress>().target);
}
