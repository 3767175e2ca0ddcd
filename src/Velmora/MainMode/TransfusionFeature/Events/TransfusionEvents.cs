namespace Velmora.MainMode.TransfusionFeature.Events;

public readonly record struct OnTransfusionProcessCreatedEvent(Entity processEntity);

/// <summary>A batch has left its source and been accepted by its target.</summary>
public readonly record struct OnValuableTransfusedEvent(
    Entity sourceEntity,
    Entity targetEntity,
    string valuableId,
    int valuableCount
);
