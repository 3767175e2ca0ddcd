namespace Velmora.Game.Common.Roster;

/// <summary>A list that a template fills and a feature finds in the scene.</summary>
public abstract class BaseRoster<T> : Behaviour
{
    public List<T> Objects { get; init; } = [];
}
