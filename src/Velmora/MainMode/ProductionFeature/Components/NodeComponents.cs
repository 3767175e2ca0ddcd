using Velmora.Game.UI.Widgets;
using Velmora.MainMode.ProductionFeature.Configs;
using Velmora.MainMode.ProductionFeature.View;

namespace Velmora.MainMode.ProductionFeature.Components;

[Prototype("ProductionComponent", "Production")]
public struct ProductionComponent
{
    public ProductionView view;
}

/// <summary>A resource node.</summary>
[Prototype("ProductProducer", "Production")]
public struct ProductProducer
{
    /// <summary>The node's kind in the configuration.</summary>
    public string id;

    /// <summary>Filled in from the configuration.</summary>
    public ProductInfo product;

    /// <summary>Where the products appear.</summary>
    public SceneObject productSource;
}

/// <summary>Shows how far a spent node has grown back.</summary>
[Prototype("RestoreProductionView", "Production")]
public struct RestoreProductionView
{
    public UICircleProgressBar progressBar;
}

/// <summary>In hits. A node with none left, or fewer, is spent.</summary>
public struct DurabilityComponent
{
    public int current;
    public int max;
}

public struct RestorableDurability
{
    /// <summary>Seconds.</summary>
    public float restorationDuration;
}

/// <summary>The node is growing back.</summary>
public struct DurabilityRestoration
{
    /// <summary>Seconds.</summary>
    public float passedRestorationTime;
}

/// <summary>The tool that the hero must own to work at this.</summary>
public struct ToolRequirement
{
    public string toolId;
}

/// <summary>On the hero, while he is being shown the tool that he lacks.</summary>
public struct ToolRequirementViewLink
{
    public Entity interactableEntity;
}

/// <summary>The node has yet to be given its configuration.</summary>
public struct InitProductionRequest;

/// <summary>One hit on a node. A node may hold many, so add it with AddNewComponent.</summary>
public struct ProduceProductRequest
{
    /// <summary>Products asked for.</summary>
    public int count;

    public Entity owner;
}
