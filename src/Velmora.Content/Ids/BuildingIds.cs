/*
 * String keys for the buildings of all biomes, held in one flat set.
 */
namespace Velmora.Content.Ids;

/// <summary>Unique across the biomes.</summary>
public static class BuildingIds
{
    public const string Market = "market";
    public const string Forge = "forge";
    public const string Kiln = "kiln";
    public const string Sawmill = "sawmill";
    public const string HeroHouse = "heroHouse";
    public const string Windmill = "windmill";
    public const string CentralPier = "centralPier";
    public const string Armory = "armory";
    public const string CryptEntrance = "cryptEntrance";
    public const string LumberCamp = "lumberCamp";
    public const string Quarry = "quarry";
    public const string Farm = "farm";

    /// <summary>
    /// A building whose plain name is taken above gets a prefix, which keeps the ids unique: market
    /// and frostMarket, forge and frostForge. Two equal values would still compile, so check a new
    /// one against both groups.
    /// </summary>
    public const string FrostPier = "frostPier";
    public const string FrostMarket = "frostMarket";
    public const string FrostLodge = "frostLodge";
    public const string Smelter = "smelter";
    public const string FrostForge = "frostForge";
    public const string CavernEntrance = "cavernEntrance";
    public const string IronMine = "ironMine";
    public const string CrystalMine = "crystalMine";
}
