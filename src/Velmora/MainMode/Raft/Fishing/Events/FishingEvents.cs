/*
 * Raised by FishingDeactivationEmitterSystem as the fishing module is deactivated, and carries no
 * data.
 */
namespace Velmora.MainMode.Raft.Fishing.Events;

public readonly record struct OnFishingDeactivatedEvent;
