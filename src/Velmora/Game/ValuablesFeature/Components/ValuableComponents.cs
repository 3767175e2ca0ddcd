namespace Velmora.Game.ValuablesFeature.Components;

/// <summary>Asks for a count of the entity to change. An entity may hold many, so add it with AddNewComponent.</summary>
public struct ChangeValuableCountRequest(string valuableId, int valuableCountDelta)
{
    public string valuableId = valuableId;

    /// <summary>Negative to take away.</summary>
    public int valuableCountDelta = valuableCountDelta;
}

/// <summary>One unit of a valuable that lies or flies in the world.</summary>
public struct ValuableComponent
{
    public string id;
}

/// <summary>The hero has thrown this valuable away, so picking it up again does not count as gathering.</summary>
public struct DiscardedValuableTag;

/// <summary>A building where this valuable is made.</summary>
[Prototype("ValuableBuilding", "Buildings/Valuables")]
public struct ValuableBuilding
{
    public string valuableId;
}
