namespace Velmora.MainMode.Quests.Settings;

[InjectSo(typeof(QuestModule), "QuestsSettingsRoster")]
public sealed class QuestsSettingsRoster(IEnumerable<QuestSettings> quests)
{
    private readonly QuestSettings[] _quests = [.. quests];

    /// <summary>In the order in which they are played.</summary>
    public IReadOnlyList<QuestSettings> Quests => _quests;

    /// <summary>-1 for an id that no quest has.</summary>
    public int IndexOf(string questId) => Array.FindIndex(_quests, quest => quest.Id == questId);

    /// <summary>The same for an id from a save, which may differ in case from the one it meant.</summary>
    public int IndexOfSaved(string questId) =>
        IndexOf(questId) is >= 0 and var index
            ? index
            : Array.FindIndex(_quests, quest => string.Equals(quest.Id, questId, StringComparison.OrdinalIgnoreCase));
}
