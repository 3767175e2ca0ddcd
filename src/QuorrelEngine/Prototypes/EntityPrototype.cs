using System.Collections;
using Quorrel.Data;

namespace Quorrel.Extensions.Prototypes;

/// <summary>
/// An authored entity: component values and an optional custom id. It lists any component that carries
/// <see cref="PrototypeAttribute"/>; a type listed more than once becomes a multiple component.
/// </summary>
/// <example>
/// <code>
/// EntityPrototype chest = [new ChestLoot { id = "wreck" }, new LockedTag()];
/// var exit = new EntityPrototype("DungeonExit") { new DungeonExit() };
/// </code>
/// </example>
public class EntityPrototype(string customId = "") : IEnumerable
{
    /// <summary>Ignored when blank.</summary>
    public string customId = customId;

    /// <summary>In authoring order. Empty entries are skipped.</summary>
    public readonly List<MonoComponent?> components = [];

    public void Add(MonoComponent? entry) => components.Add(entry);

    /// <summary>A new entity of the main world.</summary>
    public virtual Entity Create() => Create(QL.World);

    public virtual Entity Create(DataWorld world)
    {
        var entity = world.NewEntity();
        FillEntity(entity);
        FillCustomId(entity);
        return entity;
    }

    public virtual void FillCustomId(Entity ent)
    {
        if (!string.IsNullOrWhiteSpace(customId))
            ent.SetCustomId(customId);
    }

    /// <summary>Adds a copy of every component to an entity. Lists and other objects inside them are shared.</summary>
    public virtual void FillEntity(Entity ent)
    {
        foreach (var entry in components)
        {
            if (entry?.ComponentType is { } type && IsMultiple(type))
                entry.AddMultiple(ent);
            else
                entry?.Add(ent);
        }
    }

    public virtual bool HasPrototypeFor<T>()
        where T : struct => CountOf(typeof(T)) > 0;

    /// <summary>The listed <typeparamref name="T"/>, or the default one when there is none.</summary>
    /// <exception cref="InvalidOperationException">The type is listed more than once.</exception>
    public virtual T GetPrototypeComponent<T>()
        where T : struct =>
        IsMultiple(typeof(T))
            ? throw new InvalidOperationException($"Type {typeof(T).Name} is multiple. Use ")
            : ValuesOf<T>().FirstOrDefault();

    /// <exception cref="InvalidOperationException">On enumeration: the type is not listed more than once.</exception>
    public virtual IEnumerable<T> GetPrototypeMultipleComponents<T>()
        where T : struct
    {
        if (!IsMultiple(typeof(T)))
            throw new InvalidOperationException($"Type {typeof(T).Name} is not multiple. Use GetPrototypeComponent");

        foreach (var value in ValuesOf<T>())
            yield return value;
    }

    IEnumerator IEnumerable.GetEnumerator() => components.GetEnumerator();

    private IEnumerable<T> ValuesOf<T>()
        where T : struct => components.OfType<MonoComponent<T>>().Select(entry => entry.component);

    private bool IsMultiple(Type componentType) => CountOf(componentType) > 1;

    private int CountOf(Type componentType)
    {
        var count = 0;
        foreach (var entry in components)
        {
            if (entry?.ComponentType == componentType)
                count++;
        }

        return count;
    }
}
