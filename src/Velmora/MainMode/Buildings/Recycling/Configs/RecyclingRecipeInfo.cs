using Velmora.Game.ValuablesFeature.Data;

namespace Velmora.MainMode.Buildings.Recycling.Configs;

/// <summary>One unit of <see cref="valuableId"/> is made from <see cref="price"/>.</summary>
public struct RecyclingRecipeInfo
{
    public string valuableId;
    public PriceInfo price;
}
