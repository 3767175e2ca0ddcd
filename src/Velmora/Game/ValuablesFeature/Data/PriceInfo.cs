/*
 * Pairs a valuable's id with a count; Deconstruct lets loops over a price unpack each line
 * directly.
 */
namespace Velmora.Game.ValuablesFeature.Data;

/// <summary>One line of a price.</summary>
public struct PriceInfo(string valuableId, int valuableCount)
{
    public string valuableId = valuableId;
    public int valuableCount = valuableCount;

    public readonly void Deconstruct(out string id, out int count) => (id, count) = (valuableId, valuableCount);
}
