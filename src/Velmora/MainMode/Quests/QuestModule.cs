using Velmora.Game;
using Velmora.MainMode.Quests.Systems;

namespace Velmora.MainMode.Quests;

/// <summary>Leads the player through the game with one live quest at a time. It outlives the islands and the dungeons.</summary>
[Submodule(typeof(GameModule), initWithParent: true, activeWithParent: true)]
public sealed class QuestModule : BaseModuleWithAPI<QuestAPI, QuestModule>
{
    // The card shows a quest only after its kind has had its say.
    protected override Dictionary<Type, int> GetSystemsOrder() => new() { [typeof(UpdateQuestSystem)] = 10 };
}
