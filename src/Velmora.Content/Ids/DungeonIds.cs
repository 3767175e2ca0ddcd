/*
 * Keys that tell the dungeons apart, compared as plain text.
 */
namespace Velmora.Content.Ids;

public static class DungeonIds
{
    public const string Crypt = "crypt";
    public const string Cavern = "cavern";
}
