/*
 * Tell listeners such as the view that a cycle has started, moved on or ended.
 */
namespace Velmora.MainMode.Buildings.Recycling.Events;

public readonly record struct OnRecyclingStartedEvent(Entity buildingEntity);

public readonly record struct OnRecyclingProgressChangedEvent(Entity buildingEntity);

public readonly record struct OnRecyclingCompletedEvent(Entity buildingEntity);
