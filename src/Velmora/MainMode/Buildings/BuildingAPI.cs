/*
 * Holds the save key under which BuildingUpgrades sets a damaged save aside.
 */
namespace Velmora.MainMode.Buildings;

public static class BuildingAPI
{
    public const string SaveKey = "buildings";
}
