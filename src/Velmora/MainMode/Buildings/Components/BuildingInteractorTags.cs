namespace Velmora.MainMode.Buildings.Components;

/// <summary>The entity may take goods from a production building.</summary>
public struct ProductionBuildingInteractorTag;
