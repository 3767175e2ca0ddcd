namespace Velmora.MainMode.ProductionFeature.Configs;

/// <summary>One pile of a valuable.</summary>
public struct ProductInfo
{
    public string valuableId;
    public int valuableCount;

    /// <summary>Seconds for which it lies on the ground; may be infinite.</summary>
    public float lifetime;

    public static ProductInfo Lasting(string valuableId, int valuableCount) =>
        new()
        {
            valuableId = valuableId,
            valuableCount = valuableCount,
            lifetime = float.PositiveInfinity,
        };
}
