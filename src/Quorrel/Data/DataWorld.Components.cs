using System.Runtime.CompilerServices;
using Quorrel.Data.Enumerators;
using Quorrel.Exceptions;

namespace Quorrel.Data;

public sealed partial class DataWorld
{
    private const string AddedFormat = "Add to {0} {1} component";

    /// <summary>Sets the entity's single value of a type. Replacing one logs a warning.</summary>
    /// <exception cref="EntityDestroyedException">No entity holds the id.</exception>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void AddComponent<T>(int eid, T component)
        where T : struct
    {
        // The table first, so that its loads start before the tests of the world, and a table that must tell of its
        // changes needs none of them.
        var table = TableToChange<T>(eid);
        if (!table.CanChangeSilently || !IsQuiet || !table.TryAddSilently(eid, component))
            AddAndReport(eid, table, component);
    }

    /// <inheritdoc cref="AddComponent{T}"/>
    public void AddComponent(int eid, Type type, object component)
    {
        var table = TableToChange(eid, type, component);
        using (BeginChange(eid))
        {
            RemoveReplaced(eid, table);
            table.AddData(eid, component);
        }

        ReportChange(eid, table, AddedFormat);
    }

    /// <summary>Appends a value to the entity's list of a type.</summary>
    /// <exception cref="EntityDestroyedException">No entity holds the id.</exception>
    public void AddNewComponent<T>(int eid, T component)
        where T : struct
    {
        var table = TableToChange<T>(eid);
        using (BeginChange(eid))
            table.AddNewData(eid, component);
        ReportChange(eid, table, "Add to {0} new {1} component");
    }

    /// <inheritdoc cref="AddNewComponent{T}"/>
    public void AddNewComponent(int eid, Type type, object component)
    {
        var table = TableToChange(eid, type, component);
        using (BeginChange(eid))
            table.AddNewData(eid, component);
        ReportChange(eid, table, AddedFormat);
    }

    /// <summary>Removes the entity's single value of a type, if it has one.</summary>
    /// <exception cref="EntityDestroyedException">No entity holds the id.</exception>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void RemoveComponent<T>(int eid)
        where T : struct
    {
        var table = TableToChange<T>(eid);
        if (!table.CanChangeSilently || !IsQuiet || !table.TryRemoveSilently(eid))
            RemoveAndReport(eid, table);
    }

    /// <summary>Removes the first value of the entity's list, if it has one. The last value becomes the first.</summary>
    /// <exception cref="EntityDestroyedException">No entity holds the id.</exception>
    public void RemoveFirstComponent<T>(int eid)
        where T : struct
    {
        var table = TableToChange<T>(eid);
        using (BeginChange(eid))
            table.RemoveFirst(eid);
        ReportChange(eid, table, "Remove from {0} first {1} component");
    }

    /// <summary>Empties the entity's list of a type.</summary>
    /// <exception cref="EntityDestroyedException">No entity holds the id.</exception>
    public void RemoveAll<T>(int eid)
        where T : struct
    {
        var table = TableToChange<T>(eid);
        using (BeginChange(eid))
            table.RemoveAll(eid);
        ReportChange(eid, table, "Remove all {1} components from {0}");
    }

    /// <summary>The entity's single value, in place. The reference holds until the next add or removal of that type.</summary>
    /// <exception cref="DataNotExistsInTableException{T}">The entity has none.</exception>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref T GetComponent<T>(int id)
        where T : struct
    {
        // Failing here, and not in the new table, leaves the caller's loop without a call that returns to it.
        return ref ReadSingle<T>(this, id);
    }

    /// <summary>The value at a position of the entity's list, in place.</summary>
    public ref T GetComponentAt<T>(int eid, int index)
        where T : struct => ref GetEcsTable<T>().MultipleAt(eid, index);

    /// <summary>The values of the entity's list, in place.</summary>
    public MultipleComponentsEnumerable<T> GetAllComponents<T>(int eid)
        where T : struct => GetEcsTable<T>().GetMultipleForEntity(eid);

    /// <summary>The positions of the entity's list, for a walk that removes some of them.</summary>
    public MultipleComponentsIndicesEnumerable<T> GetIndices<T>(int eid)
        where T : struct => GetEcsTable<T>().GetMultipleIndices(eid);

    /// <summary>The length of the entity's list; 0 when it has none.</summary>
    public int CountComponentsAt<T>(int eid)
        where T : struct => GetEcsTable<T>().GetMultipleDataLength(eid);

    /// <summary>Whether the entity holds at least one value of a type.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool HasComponent<T>(int id)
        where T : struct => GetEcsTable<T>().Contains(id);

    /// <inheritdoc cref="HasComponent{T}"/>
    public bool HasComponent(int eid, Type componentType) => GetEcsTable(componentType)?.Contains(eid) ?? false;

    /// <summary>Whether any entity holds a value of a type.</summary>
    public bool Exist<T>()
        where T : struct => !GetEcsTable<T>().IsEmpty;

    /// <summary>Every value of a type, in packed order.</summary>
    public Span<T> GetRawData<T>()
        where T : struct => GetEcsTable<T>().GetRawData();

    /// <summary>The owner of the single value at an index of <see cref="GetRawData{T}"/>.</summary>
    public Entity GetEntityByDenseIndex<T>(int denseIndex)
        where T : struct => GetEntity(GetEcsTable<T>().GetEidByIndex(denseIndex));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private EcsTable<T> TableToChange<T>(int eid)
        where T : struct
    {
        RequireAlive(eid);

        // The usual case first, where the shared lookup would test the table for null once more.
        var last = TableCache<T>.Last;
        return last is not null && last.World == this ? last : GetEcsTable<T>();
    }

    private EcsTable TableToChange(int eid, Type type, object component)
    {
        RequireAlive(eid);
        if (!type.IsInstanceOfType(component))
            throw new ArgumentException($"The component is not of type {type.Name}.", nameof(component));
        return GetEcsTable(type) ?? CreateTable(type);
    }

    private DataNotExistsInTableException<T> FirstUseIsARead<T>(int eid)
        where T : struct
    {
        CreateTable(typeof(T));
        return new DataNotExistsInTableException<T>(eid);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void AddAndReport<T>(int eid, EcsTable<T> table, T component)
        where T : struct
    {
        using (BeginChange(eid))
        {
            RemoveReplaced(eid, table);
            table.AddData(eid, component);
        }

        ReportChange(eid, table, AddedFormat);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void RemoveAndReport(int eid, EcsTable table)
    {
        using (BeginChange(eid))
            table.Remove(eid);
        ReportChange(eid, table, "Remove from {0} {1} component");
    }

    private void RemoveReplaced(int eid, EcsTable table)
    {
        if (!table.Contains(eid))
            return;

        Logger.LogWarning($"Component {table.Type.Name} exists in {eid} entity and will be replaced");
        table.Remove(eid);

        // A change handler may have destroyed the entity, and a value stored now would pass to the id's next owner.
        RequireAlive(eid);
    }
}
