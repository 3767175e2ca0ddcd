/*
 * Maps entity ids to sorted sets of labels and announces label changes by id. QuorrelEngineAdapter
 * creates the shared instance and connects RemoveEntity to the main world's entity destruction, so
 * labels go when their entity does.
 */
namespace QuorrelEngine.EntitiesTags;

/// <summary>Text labels on the entities of the main world, for debugging tools.</summary>
public sealed class EntitiesTagStorage
{
    private readonly Dictionary<int, SortedSet<string>> _tags = [];

    /// <summary>
    /// Drops the previous run's labels at each boot, leaving Storage null until Initialize is
    /// called.
    /// </summary>
    static EntitiesTagStorage() => Engine.Booting += () => Storage = null;

    public event Action<int>? OnTagChanged;

    public static EntitiesTagStorage? Storage { get; private set; }

    public static bool IsInitialized => Storage is not null;

    /// <summary>Makes a new, empty <see cref="Storage"/>.</summary>
    public static EntitiesTagStorage Initialize() => Storage = new EntitiesTagStorage();

    public void AddTag(int eid, string tag)
    {
        if (!_tags.TryGetValue(eid, out var tags))
            _tags.Add(eid, tags = new SortedSet<string>(StringComparer.Ordinal));
        tags.Add(tag);
        // Raised even when the entity already had the tag.
        OnTagChanged?.Invoke(eid);
    }

    public void RemoveTag(int eid, string tag)
    {
        if (!_tags.TryGetValue(eid, out var tags))
            return;

        tags.Remove(tag);
        OnTagChanged?.Invoke(eid);
    }

    /// <summary>
    /// Raises no OnTagChanged, unlike the removal of a single tag.
    /// </summary>
    public void RemoveEntity(int eid) => _tags.Remove(eid);

    /// <summary>In ordinal order.</summary>
    public IReadOnlyCollection<string> GetTags(int eid) => _tags.GetValueOrDefault(eid) ?? [];
}
