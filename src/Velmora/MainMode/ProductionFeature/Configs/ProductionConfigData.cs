namespace Velmora.MainMode.ProductionFeature.Configs;

public struct ProductionConfigData
{
    /// <summary>Not used: products land on a fixed ring.</summary>
    public float dropRadius;

    /// <summary>By node id.</summary>
    public Dictionary<string, ProductionOneConfig> configs;
}

/// <summary>One kind of resource node.</summary>
public struct ProductionOneConfig
{
    /// <summary>Hits until the node is spent.</summary>
    public int durability;

    /// <summary>Seconds in which a spent node grows back.</summary>
    public float restorationDuration;

    /// <summary>Null or empty where bare hands will do.</summary>
    public string? requiredToolId;

    public float interactionRadius;
    public ProductInfo product;
}
