/*
 * Compile-time string keys for the outer islands, which the biome tables and ZoneIds share.
 */
namespace Velmora.Content.Ids;

/// <summary>The outer islands.</summary>
public static class IsleIds
{
    public const string Timber = "timberIsle";
    public const string Quarry = "quarryIsle";
    public const string Harvest = "harvestIsle";
    public const string Iron = "ironIsle";
    public const string Crystal = "crystalIsle";
}
