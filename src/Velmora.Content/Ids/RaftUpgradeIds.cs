/*
 * Holds the raft upgrades' string keys as compile-time constants.
 */
namespace Velmora.Content.Ids;

public static class RaftUpgradeIds
{
    public const string FishingRod = "fishingRod";
    public const string Sail = "sail";
    public const string Lantern = "lantern";
}
