using Velmora.MainMode.Quests.Service;

namespace Velmora.MainMode.Quests.Systems;

/// <summary>Takes up the saved quest, or begins the chain.</summary>
[EcsSystem(typeof(QuestModule))]
public sealed class InitQuestSystem : IActivateSystem
{
    private QuestsService _quests = null!;

    public void Activate()
    {
        if (!_quests.TryLoadCurrentQuest())
            _quests.StartFirstQuest();
    }
}
