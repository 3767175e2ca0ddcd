using Quorrel.Data;

namespace QuorrelEngine.Debug;

/// <summary>Stands for one entity in the inspection view, with copies of its components.</summary>
public sealed class EntityViewer : Behaviour
{
    /// <summary>The index under which a single component is listed.</summary>
    public const int SingleIndex = -1;

    /// <summary>The values at the entity's last change, by component type and dense index.</summary>
    public readonly SortedDictionary<Type, Dictionary<int, object>> components = new(TypeComparer.Instance);

    /// <summary>The same entries for an inspector to edit. An edit is kept for as long as its component is.</summary>
    public readonly SortedDictionary<Type, Dictionary<int, object>> changedComponents = new(TypeComparer.Instance);

    public event Action? OnComponentsSetChanged;

    public event Action? OnUpdate;

    public int Eid { get; private set; }

    public DataWorld World { get; private set; } = null!;

    public void Init(int eid, DataWorld world)
    {
        Eid = eid;
        World = world;
        UpdateComponents();
    }

    public void UpdateComponents()
    {
        components.Clear();
        World.MapTables(Collect);
        KeepEditsInStep();
        SceneObject.Name = string.Join('|', components.Keys.Select(type => type.Name).Prepend($"Entity_{Eid}"));
        OnComponentsSetChanged?.Invoke();
    }

    public void RiseUpdate() => OnUpdate?.Invoke();

    private void Collect(Type type, EcsTable table)
    {
        if (!table.Contains(Eid))
            return;

        var values = components[type] = [];
        if (table.IsMultiple)
            table.GetDataObjects(Eid, values);
        else
            values[SingleIndex] = table.GetDataObject(Eid);
    }

    private void KeepEditsInStep()
    {
        foreach (var vanished in changedComponents.Keys.Except(components.Keys).ToArray())
            changedComponents.Remove(vanished);

        foreach (var (type, values) in components)
        {
            var edits = changedComponents.GetValueOrDefault(type);
            changedComponents[type] = values.ToDictionary(
                value => value.Key,
                value => edits?.GetValueOrDefault(value.Key) ?? value.Value
            );
        }
    }
}
