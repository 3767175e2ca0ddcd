using System.Globalization;

namespace Quorrel.Data;

/// <summary>
/// Finds an entity by its custom id or, when it has none, by its id in decimal. Whoever took a key last holds it.
/// Only custom ids are stored, so creating an entity builds no string and hashes nothing.
/// </summary>
internal sealed class CustomIdIndex(EntityTable entities)
{
    private const int Nobody = -1;

    private readonly Dictionary<string, int> _owners = [];

    // Set once a custom id has spelled a number, and so competes with the entity that has that number.
    private bool _hasNumericKeys;

    /// <summary>The id of the entity that holds the key, or -1.</summary>
    public int Find(string key)
    {
        if (_owners.TryGetValue(key, out var id))
            return id;
        return TryParseId(key, out id) && entities.Contains(id) && !entities.HasCustomId(id) ? id : Nobody;
    }

    public void Add(in Entity entity)
    {
        if (entity.Name is not { } name)
        {
            AddUnnamed(entity.Id);
            return;
        }

        _owners[name] = entity.Id;
        _hasNumericKeys |= TryParseId(name, out _);
    }

    public void AddUnnamed(int id)
    {
        if (_hasNumericKeys)
            _owners.Remove(id.ToString(CultureInfo.InvariantCulture));
    }

    public void Remove(in Entity entity)
    {
        if (entity.Name is not { } name || Find(name) != entity.Id)
            return;

        // A number that was taken from its entity does not fall back to it, just as a name does not.
        if (TryParseId(name, out _))
            _owners[name] = Nobody;
        else
            _owners.Remove(name);
    }

    private static bool TryParseId(string key, out int id) =>
        int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out id) && key is not ['0', _, ..];
}
