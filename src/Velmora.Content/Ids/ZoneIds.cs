namespace Velmora.Content.Ids;

/// <summary>The places that quests send the hero to.</summary>
public static class ZoneIds
{
    public const string Lookout = "lookout";
    public const string TimberIsle = IsleIds.Timber;
    public const string QuarryIsle = IsleIds.Quarry;
}
