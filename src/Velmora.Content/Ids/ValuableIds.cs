/*
 * Holds the string keys of goods, fish and currencies, for tables such as Frost's fishing and
 * worker pier spots.
 */
using Velmora.Game.ValuablesFeature;

namespace Velmora.Content.Ids;

public static class ValuableIds
{
    public const string Wood = "wood";
    public const string Stone = "stone";
    public const string Wheat = "wheat";
    public const string Iron = "iron";
    public const string Crystal = "crystal";
    public const string Berries = "berries";
    public const string Planks = "planks";
    public const string Bricks = "bricks";
    public const string Flour = "flour";
    public const string Ingots = "ingots";
    public const string Sardine = "sardine";
    public const string Snapper = "snapper";
    public const string Cod = "cod";
    public const string Icefish = "icefish";
    /// <summary>
    /// Gold and Gems take their text from ValuablesAPI, so content and game code can't drift apart.
    /// </summary>
    public const string Gold = ValuablesAPI.GoldId;
    public const string Gems = ValuablesAPI.GemsId;
}
