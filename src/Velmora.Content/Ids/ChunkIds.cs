/*
 * String keys for the chunks of land, in one flat set for all biomes.
 */
namespace Velmora.Content.Ids;

/// <summary>Unique across the biomes, because quests find a chunk by its id alone.</summary>
public static class ChunkIds
{
    public const string Landing = "landing";
    public const string Grove = "grove";
    public const string Smithy = "smithy";
    public const string Crags = "crags";
    public const string Millpond = "millpond";
    public const string Fields = "fields";
    public const string Harbour = "harbour";
    public const string Dunes = "dunes";
    public const string Barracks = "barracks";
    public const string Ruins = "ruins";

    /// <summary>
    /// Prefixed because landing is taken above; the compiler does not report two constants with the
    /// same value, so compare a new id with both groups.
    /// </summary>
    public const string FrostLanding = "frostLanding";
    public const string Pinewood = "pinewood";
    public const string IronRidge = "ironRidge";
    public const string Beacon = "beacon";
    public const string Glacier = "glacier";
    public const string Summit = "summit";
}
