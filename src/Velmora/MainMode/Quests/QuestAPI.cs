using System.Diagnostics.CodeAnalysis;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.Quests.Service;
using Velmora.MainMode.Quests.Settings;

namespace Velmora.MainMode.Quests;

public sealed class QuestAPI(DataWorld world, QuestsSettingsRoster roster, QuestsService service, QuestUIService ui)
    : ModuleAPI<QuestModule>(world)
{
    public const string QuestEntityId = "Quest";
    public const string SaveKey = "quests";

    private readonly HashSet<string> _unavailableIds = [];

    /// <summary>False only for a quest that comes after the live one: true for the live one too, and for an unknown id.</summary>
    public bool IsQuestCompleted(string id) => !NextQuests().Any(quest => quest.Id == id);

    /// <summary>The quests after the live one, in order. False while none is live.</summary>
    public bool TryGetAllNextQuests([NotNullWhen(true)] out QuestSettings[]? nextQuests)
    {
        var index = World.LiveQuest.With<QuestComponent>() ? roster.IndexOf(World.LiveQuest.QuestId) : -1;
        nextQuests = index < 0 ? null : [.. roster.Quests.Skip(index + 1)];
        return nextQuests is not null;
    }

    /// <summary>The tools that later quests will ask for. Use the result at once: the next call refills it.</summary>
    public IReadOnlyCollection<string> GetUnavailableQuestToolsId() =>
        AskedForLater<GetToolQuest>(static quest => quest.toolId);

    /// <summary>The buildings that later quests will ask for. Use the result at once: the next call refills it.</summary>
    public IReadOnlyCollection<string> GetUnavailableQuestBuildingsId() =>
        AskedForLater<CompleteBuildQuest>(static quest => quest.buildingId);

    /// <inheritdoc cref="QuestsService.ChangeQuestProgress"/>
    public void ChangeQuestProgress(Entity questEntity, int progress) =>
        service.ChangeQuestProgress(questEntity, progress);

    /// <inheritdoc cref="QuestUIService.ShowTransfusionGoal"/>
    public void ShowTransfusionGoal(IReadOnlyDictionary<string, int> requiredValuables) =>
        ui.ShowTransfusionGoal(requiredValuables);

    private QuestSettings[] NextQuests() => TryGetAllNextQuests(out var quests) ? quests : [];

    private HashSet<string> AskedForLater<TKind>(Func<TKind, string> subjectOf)
        where TKind : struct
    {
        _unavailableIds.Clear();
        _unavailableIds.UnionWith(
            NextQuests()
                .SelectMany(quest => quest.Prototype.components.OfType<MonoComponent<TKind>>())
                .Select(entry => subjectOf(entry.component))
        );
        return _unavailableIds;
    }
}
