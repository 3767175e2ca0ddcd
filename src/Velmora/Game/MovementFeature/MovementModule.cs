namespace Velmora.Game.MovementFeature;

/// <summary>Animates everyone who walks, the hero apart.</summary>
public sealed class MovementModule : BaseModule;
