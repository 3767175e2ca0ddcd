namespace Quorrel.Data;

public sealed partial class DataWorld
{
    /// <inheritdoc cref="BaseEcsTable{T}.CreateKey"/>
    public void CreateKey<T, TKey>(Func<T, TKey> keyGetter)
        where T : struct
        where TKey : notnull => GetEcsTable<T>().CreateKey(keyGetter);

    public bool IsKeyExists<T, TKey>(TKey key)
        where T : struct
        where TKey : notnull => GetEcsTable<T>().HasKey(key);

    /// <summary>The component with the key, in place.</summary>
    /// <exception cref="Exceptions.ComponentNotFoundException{T}">There is none.</exception>
    public ref T ComponentByKey<T, TKey>(TKey key)
        where T : struct
        where TKey : notnull => ref GetEcsTable<T>().ByKey(key);

    /// <summary>The entity whose component has the key, or else the default handle, which has id 0 and is not alive.</summary>
    public Entity FindEntityByKey<T, TKey>(TKey key)
        where T : struct
        where TKey : notnull
    {
        var eid = GetEcsTable<T>().FindEidByKey(key);
        return eid < 0 ? default : GetEntity(eid);
    }

    /// <inheritdoc cref="BaseEcsTable{T}.UpdateKey"/>
    public void UpdateKey<T, TKey>(TKey oldKey, T component, int eid)
        where T : struct
        where TKey : notnull => GetEcsTable<T>().UpdateKey(oldKey, component, eid);
}
