using Velmora.Game.Common.Save;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.Quests.Data;
using Velmora.MainMode.Quests.Settings;

namespace Velmora.MainMode.Quests.Systems;

[EcsSystem(typeof(QuestModule))]
public sealed class QuestLoadSystem : IPreInitSystem
{
    private DataWorld _world = null!;
    private SaveAPI _saves = null!;
    private QuestsSettingsRoster _roster = null!;

    public void PreInit()
    {
        var found = _saves.LoadChecked(QuestAPI.SaveKey, Fits, out QuestsSaveData saved);
        if (found == SavedValue.Misfit && NamesAQuest(saved))
        {
            saved = _saves.Mend(QuestAPI.SaveKey, saved, InRange);
            found = SavedValue.Fits;
        }

        if (found == SavedValue.Fits)
        {
            if (saved.currentQuestId is { } id)
                saved.currentQuestId = _roster.Quests[_roster.IndexOfSaved(id)].Id;
            _world.CreateOneData(saved);
        }
        else if (found == SavedValue.Misfit)
        {
            // Another version's quest, most likely: better a new chain the player is told of than a guess.
            _saves.SetAside(QuestAPI.SaveKey, $"no quest is called '{saved.currentQuestId}'");
        }
    }

    private bool Fits(QuestsSaveData saved) => NamesAQuest(saved) && SaveRange.Holds(saved, InRange);

    // A record without an id holds no quest, which is no damage: the chain begins.
    private bool NamesAQuest(QuestsSaveData saved) =>
        saved.currentQuestId is not { } id || _roster.IndexOfSaved(id) >= 0;

    // Progress beyond the target would never be announced, and below 0 would take more than the quest asks.
    private QuestsSaveData InRange(QuestsSaveData saved, SaveRange range) =>
        saved.currentQuestId is { } id && _roster.IndexOfSaved(id) is >= 0 and var index
            ? saved with
            {
                progress = range.Progress(
                    "progress",
                    saved.progress,
                    _roster.Quests[index].Prototype.GetPrototypeComponent<QuestProgress>().target
                ),
            }
            : saved;
}
