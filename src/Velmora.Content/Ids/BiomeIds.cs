/*
 * Keys that tell the biomes apart, compared as plain text.
 */
namespace Velmora.Content.Ids;

public static class BiomeIds
{
    public const string Meadow = "meadow";
    public const string Frost = "frost";
}
