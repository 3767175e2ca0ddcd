namespace Velmora.MainMode.ProductionFeature.Components;

/// <summary>The entity can mine the resource nodes in front of it.</summary>
public struct ProductionInteractor
{
    /// <summary>Degrees: the width of the sector in which a node must lie.</summary>
    public float interactionAngle;

    public float interactionCooldown;
}

/// <summary>The rest of a node that has just grown back, in seconds.</summary>
public struct InteractionCooldown
{
    public float remainTime;
}
