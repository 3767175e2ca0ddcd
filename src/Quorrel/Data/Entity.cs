using System.Globalization;
using System.Runtime.CompilerServices;
using Quorrel.Data.Enumerators;

namespace Quorrel.Data;

/// <summary>
/// A handle to an entity. Ids are reused, and everything but <see cref="IsAlive"/> acts on whichever entity holds the
/// id now, so test a handle that was kept from an earlier frame. Handles are equal when all their fields are, the
/// custom id they were read with included.
/// </summary>
public record struct Entity
{
    /// <summary>How often the id had been reused when this handle was made.</summary>
    public int generation;

    private readonly string? _customId;

    internal Entity(DataWorld world, int id, int generation, string? customId)
    {
        World = world;
        Id = id;
        this.generation = generation;
        _customId = customId;
    }

    public int Id { get; set; }

    /// <summary>The owning world; null only in the default handle.</summary>
    public DataWorld World { get; set; }

    /// <summary>The custom id, unless it is absent or blank.</summary>
    internal readonly string? Name => string.IsNullOrWhiteSpace(_customId) ? null : _customId;

    /// <summary>False for the default handle and from the entity's destruction on, even once its id is reused.</summary>
    public readonly bool IsAlive() => World is not null && World.IsEntityAlive(this);

    /// <inheritdoc cref="DataWorld.IsEmptyEntity"/>
    public readonly bool IsEmpty() => World.IsEmptyEntity(Id);

    /// <inheritdoc cref="DataWorld.DestroyEntity"/>
    public readonly void Destroy() => World.DestroyEntity(Id);

    /// <summary>The entity's current custom id, or its id in decimal when it has none.</summary>
    public readonly string GetCustomId() => World.GetEntity(Id).GetCustomIdInternal();

    /// <inheritdoc cref="DataWorld.SetEntityCustomId"/>
    public readonly void SetCustomId(string? newCustomId) => World.SetEntityCustomId(Id, newCustomId);

    /// <inheritdoc cref="DataWorld.AddComponent{T}"/>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Entity AddComponent<T>(T component)
        where T : struct
    {
        World.AddComponent(Id, component);
        return this;
    }

    /// <inheritdoc cref="DataWorld.AddNewComponent{T}"/>
    public readonly Entity AddNewComponent<T>(T component)
        where T : struct
    {
        World.AddNewComponent(Id, component);
        return this;
    }

    /// <inheritdoc cref="DataWorld.RemoveComponent{T}"/>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Entity RemoveComponent<T>()
        where T : struct
    {
        World.RemoveComponent<T>(Id);
        return this;
    }

    /// <inheritdoc cref="DataWorld.RemoveFirstComponent{T}"/>
    public readonly Entity RemoveFirstComponent<T>()
        where T : struct
    {
        World.RemoveFirstComponent<T>(Id);
        return this;
    }

    /// <inheritdoc cref="DataWorld.RemoveAll{T}"/>
    public readonly Entity RemoveAll<T>()
        where T : struct
    {
        World.RemoveAll<T>(Id);
        return this;
    }

    /// <inheritdoc cref="DataWorld.GetComponent{T}"/>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly ref T GetComponent<T>()
        where T : struct => ref DataWorld.ReadSingle<T>(World, Id);

    /// <inheritdoc cref="DataWorld.GetComponentAt{T}"/>
    public readonly ref T GetComponentAt<T>(int mtmIndex)
        where T : struct => ref World.GetComponentAt<T>(Id, mtmIndex);

    /// <inheritdoc cref="DataWorld.GetAllComponents{T}"/>
    public readonly MultipleComponentsEnumerable<T> GetAll<T>()
        where T : struct => World.GetAllComponents<T>(Id);

    /// <inheritdoc cref="DataWorld.GetIndices{T}"/>
    public readonly MultipleComponentsIndicesEnumerable<T> GetIndices<T>()
        where T : struct => World.GetIndices<T>(Id);

    /// <inheritdoc cref="DataWorld.CountComponentsAt{T}"/>
    public readonly int Count<T>()
        where T : struct => World.CountComponentsAt<T>(Id);

    /// <inheritdoc cref="DataWorld.HasComponent{T}"/>
    public readonly bool HasComponent<T>()
        where T : struct => World.HasComponent<T>(Id);

    public override readonly string ToString() => $"Entity {GetCustomIdInternal()} (generation {generation})";

    internal readonly string GetCustomIdInternal() => Name ?? Id.ToString(CultureInfo.InvariantCulture);
}
