namespace Velmora.Content.Ids;

public static class EquipmentIds
{
    public const string ShortSword = "shortSword";
    public const string LeatherCap = "leatherCap";
    public const string LongBow = "longBow";
    public const string PlateArmor = "plateArmor";
}
