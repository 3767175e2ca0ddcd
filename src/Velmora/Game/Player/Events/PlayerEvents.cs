namespace Velmora.Game.Player.Events;

/// <summary>The player asks for a dodge. The direction is zero when he gave none and is not steering.</summary>
public readonly record struct DodgeInputEvent(Vector2 direction);
