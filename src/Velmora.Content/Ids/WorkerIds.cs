/*
 * Holds the workers' string keys; UpgradeIds.ProductivityOf turns "farmer" into
 * "farmerProductivity".
 */
namespace Velmora.Content.Ids;

public static class WorkerIds
{
    public const string Lumberjack = "lumberjack";
    public const string Quarryman = "quarryman";
    public const string Farmer = "farmer";
    public const string IronMiner = "ironMiner";
    public const string CrystalMiner = "crystalMiner";
}
