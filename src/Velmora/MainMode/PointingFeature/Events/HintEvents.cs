namespace Velmora.MainMode.PointingFeature.Events;

public readonly record struct ShowHintGhostsEvent(Entity hintEntity);

/// <summary>The hint is dead if its island has gone during the tour.</summary>
public readonly record struct HideHintGhostsEvent(Entity hintEntity);
