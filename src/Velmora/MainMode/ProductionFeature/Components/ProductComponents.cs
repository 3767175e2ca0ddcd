using Velmora.MainMode.ProductionFeature.Configs;

namespace Velmora.MainMode.ProductionFeature.Components;

/// <summary>Makes a fresh world valuable a product.</summary>
public struct InitProductRequest
{
    public ProductInfo product;
    public Vector3 position;

    /// <summary>Of the ring around the position on which it lands.</summary>
    public float radius;

    /// <summary>Nobody else may pick it up.</summary>
    public Entity owner;
}

/// <summary>A pile that was mined or thrown away, and is picked up only if there is room for it.</summary>
public struct ProductComponent
{
    public ProductInfo product;
}

public struct ProductLifetime
{
    /// <summary>Seconds.</summary>
    public float remainTime;
}

public struct DestroyProductRequest;
