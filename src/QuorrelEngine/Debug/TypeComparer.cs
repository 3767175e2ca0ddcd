namespace QuorrelEngine.Debug;

/// <summary>Orders classes by name, an absent one first. Namesakes of different namespaces stay distinct.</summary>
public sealed class TypeComparer : IComparer<Type>
{
    public static TypeComparer Instance { get; } = new();

    public int Compare(Type? x, Type? y)
    {
        var byName = string.CompareOrdinal(x?.Name, y?.Name);
        return byName != 0 ? byName : string.CompareOrdinal(x?.FullName, y?.FullName);
    }
}
