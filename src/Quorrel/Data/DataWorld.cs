using System.Runtime.CompilerServices;
using Quorrel.Exceptions;
using Quorrel.Utils;

namespace Quorrel.Data;

/// <summary>
/// The whole state of one world: entities with their components, one-data records, modules and events. It is used
/// from one thread. An event is raised once its change is complete, and a handler's exception reaches the caller.
/// </summary>
public sealed partial class DataWorld
{
    private readonly EntityTable _entitiesTable = new();
    private readonly CustomIdIndex _customIds;

    // The rows of the entity table, held here too so that the test of a change is one hop shorter. No id is live
    // before the first entity is made, which takes the rows.
    private EntityTable.Row[] _entityRows = [];

    public DataWorld(int worldIndex, AssemblyFilter assemblyFilter)
    {
        Index = worldIndex;
        _customIds = new CustomIdIndex(_entitiesTable);
        CtorModules(worldIndex, assemblyFilter);
    }

    public event Action<int>? OnEntityCreated;

    public event Action<int>? OnEntityDestroyed;

    public event Action<int>? OnCustomIdChanged;

    public IQuorrelLogger Logger { get; set; } = new DefaultLogger();

    /// <summary>The index the world was made with; worlds made apart may share one.</summary>
    internal int Index { get; }

    internal WalkStamp WalkStamp { get; } = new();

    /// <summary>The rows of the entity table, by id, as of the last entity made.</summary>
    internal EntityTable.Row[] EntityRows => _entityRows;

    public void SetLogger(IQuorrelLogger logger) => Logger = logger;

    /// <summary>Sets the filter of the current logger.</summary>
    public void SetLogType(LogFilter logFilter) => Logger.SetLogType(logFilter);

    /// <summary>
    /// Makes an entity without components, under the id that has been free longest or else a fresh one.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Entity NewEntity()
    {
        var entity = _entitiesTable.Create(this);
        _entityRows = _entitiesTable.Rows;
        _customIds.AddUnnamed(entity.Id);
        LogEntityLife(entity.Id, "created");
        OnEntityCreated?.Invoke(entity.Id);
        return entity;
    }

    /// <summary>Removes the entity with all its components. Does nothing when no entity holds the id.</summary>
    public void DestroyEntity(int id)
    {
        if (!IsEntityExists(id) || !TryRemoveComponents(GetEntity(id)))
            return;

        _customIds.Remove(GetEntity(id));
        _entitiesTable.Remove(id);
        LogEntityLife(id, "destroyed");
        OnEntityDestroyed?.Invoke(id);
    }

    /// <exception cref="DataNotExistsInTableException{T}">No entity holds the id.</exception>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Entity GetEntity(int id) => _entitiesTable.Get(id, this);

    /// <summary>
    /// Every entity in packed order: that of creation, with the last moving into the place of a destroyed one.
    /// </summary>
    public IEnumerable<Entity> GetAliveEntities() => _entitiesTable.LiveIds().Select(GetEntity);

    public bool IsEntityExists(int eid) => _entitiesTable.Contains(eid);

    /// <summary>Whether any entity holds the handle's id, whatever its generation.</summary>
    public bool IsEntityExists(Entity entity) => IsEntityExists(entity.Id);

    /// <summary>Whether <see cref="EntityByCustomId"/> would find an entity.</summary>
    public bool IsEntityExists(string customId) => _customIds.Find(customId) >= 0;

    public bool IsEntityAlive(int eid) => IsEntityExists(eid);

    /// <summary>Whether the very entity that the handle was made for still holds its id.</summary>
    public bool IsEntityAlive(Entity entity) => _entitiesTable.Contains(entity.Id, entity.generation);

    /// <summary>Names the entity, taking the name from any other that has it. Null or blank removes the name.</summary>
    public void SetEntityCustomId(int id, string? customId)
    {
        _customIds.Remove(GetEntity(id));
        _entitiesTable.SetCustomId(id, customId);
        _customIds.Add(GetEntity(id));
        OnCustomIdChanged?.Invoke(id);
    }

    /// <summary>The entity with this custom id. One without a custom id is found by its id in decimal.</summary>
    /// <exception cref="ComponentNotFoundException{T}">There is none.</exception>
    public Entity EntityByCustomId(string customId)
    {
        var id = _customIds.Find(customId);
        return id >= 0 ? GetEntity(id) : throw ComponentNotFoundException<Entity>.ForKey(customId);
    }

    /// <summary>False when a change handler destroyed the entity meanwhile: its id may be another's by now.</summary>
    private bool TryRemoveComponents(Entity entity)
    {
        using var change = BeginChange(entity.Id);
        foreach (var table in _data.Values)
        {
            if (!table.Contains(entity.Id))
                continue;

            table.RemoveInternal(entity.Id);
            if (!IsEntityAlive(entity))
                return false;
        }

        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void LogEntityLife(int id, string happening)
    {
        if (Logger.IsEnabled(LogFilter.EntityLife))
            LogDebug(LogFilter.EntityLife, "Entity {0} {1}", id, happening);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void LogDebug(LogFilter category, string format, int eid, string subject) =>
        Logger.LogDebug(string.Format(format, eid, subject), category);
}
