namespace Velmora.Game.Common.Roster;

public interface IIdentifiable
{
    string Id { get; }
}

/// <summary>The base of settings items that are looked up by id.</summary>
public class Identifiable : IIdentifiable
{
    public required string Id { get; set; }
}

/// <summary>A settings asset that is one item. Nothing in the game uses it yet.</summary>
public abstract class ScriptableIdentifiable<TIdentifiable> : IIdentifiable
    where TIdentifiable : IIdentifiable
{
    public required TIdentifiable item;

    public string Id => item.Id;
}
