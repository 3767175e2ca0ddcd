/*
 * Holds the string keys that biome tables pass to their node spots. Wheat has the same text as
 * ValuableIds.Wheat, so the string alone doesn't tell the node from the goods.
 */
namespace Velmora.Content.Ids;

/// <summary>The kinds of resource node.</summary>
public static class NodeIds
{
    public const string Oak = "oak";
    public const string AutumnOak = "autumnOak";
    public const string Cherry = "cherry";
    public const string Pine = "pine";
    public const string Palm = "palm";
    public const string Rock = "rock";
    public const string Wheat = "wheat";

    public const string SnowyPine = "snowyPine";
    public const string SnowyRock = "snowyRock";
    public const string IronVein = "ironVein";
    public const string CrystalCluster = "crystalCluster";
    public const string FrostBush = "frostBush";
}
