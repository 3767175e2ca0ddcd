using Velmora.Game.Common.Save;
using Velmora.MainMode.Quests.Data;

namespace Velmora.MainMode.Quests.Systems;

[EcsSystem(typeof(QuestModule))]
public sealed class QuestLoadSystem : IPreInitSystem
{
    private DataWorld _world = null!;
    private SaveAPI _saves = null!;

    public void PreInit()
    {
        if (_saves.TryLoad(QuestAPI.SaveKey, out QuestsSaveData saved))
            _world.CreateOneData(saved);
    }
}
