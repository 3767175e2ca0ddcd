using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Quorrel.Utils;

/// <summary>
/// Holds one object per type, found by a single array read. Its order is the order in which this map first stored
/// each type, whatever other maps did before.
/// </summary>
internal sealed class Map<T>
    where T : class
{
    private const int InitialCapacity = 64;

    private readonly List<int> _order = [];
    private T?[] _existed = new T?[InitialCapacity];

    /// <summary>The stored objects in order. Types first stored during the walk are visited too.</summary>
    public MapValues<T> Values => new(this);

    public int SlotCount => _order.Count;

    /// <summary>The objects by type id, empty slots included. Storing a type with a larger id replaces the array.</summary>
    public T?[] Slots => _existed;

    /// <summary>Stores the object of a type, in place of any earlier one.</summary>
    public void Add<TType>(T value) => Store(TypeID<T, TType>.Id, value);

    /// <inheritdoc cref="Add{TType}(T)"/>
    public void Add(Type type, T value) => Store(TypeIDCollection<T>.IdOf(type), value);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool TryGet<TType>([NotNullWhen(true)] out T? value) => (value = Read(TypeID<T, TType>.Id)) is not null;

    /// <summary>The object of a type known only at run time, or null.</summary>
    public T? Find(Type type) => Read(TypeIDCollection<T>.IdOf(type));

    /// <summary>Drops the object of a type, which keeps its place in the order. False when there was none.</summary>
    public bool Remove(Type type)
    {
        var id = TypeIDCollection<T>.IdOf(type);
        if (Read(id) is null)
            return false;

        _existed[id] = null;
        return true;
    }

    public T? AtSlot(int slot) => _existed[_order[slot]];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private T? Read(int id) => Arrays.ReadOr(_existed, id, fallback: null);

    private void Store(int id, T value)
    {
        Arrays.EnsureIndex(ref _existed, id);
        if (_existed[id] is null && !_order.Contains(id))
            _order.Add(id);
        _existed[id] = value;
    }
}
