namespace Velmora.Content.Ids;

/// <summary>The ids of the upgrade tables that quests highlight. A tool's row goes by the tool's id.</summary>
public static class UpgradeIds
{
    public const string SawmillCapacity = "sawmillCapacity";
    public const string PierCapacity = "pierCapacity";

    public static string ProductivityOf(string workerId) => $"{workerId}Productivity";
}
