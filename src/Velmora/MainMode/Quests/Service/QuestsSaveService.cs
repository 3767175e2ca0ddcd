/*
 * Copies a quest's id and current progress into the world's QuestsSaveData record and hands that
 * to the save API. SaveQuest first checks that the entity is a quest, and logs an error if not.
 */
using Velmora.Game.Common.Save;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.Quests.Data;

namespace Velmora.MainMode.Quests.Service;

[InjectService(typeof(QuestModule))]
public sealed class QuestsSaveService(DataWorld world, SaveAPI saves)
{
    public void SaveQuest(Entity questEntity)
    {
        if (questEntity.HasComponent<QuestComponent>())
            SaveProgress(questEntity);
        else
            Log.Error($"Entity {questEntity.Id} is not a quest!");
    }

    public void SaveProgress(Entity questEntity)
    {
        // Taken by ref, so that the world's own record changes along with the save.
        ref var record = ref world.OneData<QuestsSaveData>();
        record.currentQuestId = questEntity.QuestId;
        record.progress = questEntity.GetComponent<QuestProgress>().current;
        saves.Save(QuestAPI.SaveKey, record);
    }
}
