namespace Velmora.MainMode.Quests.Settings;

[InjectSo(typeof(QuestModule), "QuestsSettingsRoster")]
public sealed class QuestsSettingsRoster(IEnumerable<QuestSettings> quests)
{
    private readonly QuestSettings[] _quests = [.. quests];

    /// <summary>In the order in which they are played.</summary>
    public IReadOnlyList<QuestSettings> Quests => _quests;

    /// <summary>-1 for an id that no quest has.</summary>
    public int IndexOf(string questId) => Array.FindIndex(_quests, quest => quest.Id == questId);
}
