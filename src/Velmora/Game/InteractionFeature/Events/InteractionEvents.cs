using Velmora.Game.InteractionFeature.Components;

namespace Velmora.Game.InteractionFeature.Events;

public readonly record struct OnAfterInteractionCreatedEvent(Entity interaction);

/// <summary>Subscribers can still read the <see cref="InteractionComponent"/>.</summary>
public readonly record struct OnBeforeInteractionDestroyedEvent(Entity interaction);
