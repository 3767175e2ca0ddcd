namespace Velmora.Game.Player.View;

/// <summary>A piece of the hero's model that features show and hide by its id.</summary>
public sealed class PlayerViewPart : Behaviour
{
    public required string Id { get; init; }
}
