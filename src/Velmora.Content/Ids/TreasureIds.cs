namespace Velmora.Content.Ids;

/// <summary>The treasures that quests send the hero to dig.</summary>
public static class TreasureIds
{
    public const string Hoard = "dunesHoard";
    public const string Talisman = "dunesTalisman";
}
