/*
 * Holds the tools' string keys, which also serve as their upgrade rows' ids.
 */
namespace Velmora.Content.Ids;

public static class ToolIds
{
    public const string Axe = "axe";
    public const string Pickaxe = "pickaxe";
    public const string Sickle = "sickle";
    public const string Shovel = "shovel";
    public const string Backpack = "backpack";
}
