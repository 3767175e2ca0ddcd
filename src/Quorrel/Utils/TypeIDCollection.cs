namespace Quorrel.Utils;

/// <summary>
/// Numbers the types of one family from 0. The ids are process-wide and so depend on what ran earlier: they may index
/// an array, but never decide an order.
/// </summary>
internal static class TypeIDCollection<TBaseType>
{
    private static readonly Dictionary<Type, int> Ids = [];

    public static int IdOf(Type type)
    {
        // Worlds share nothing else, so this lock lets each live on a thread of its own.
        lock (Ids)
        {
            if (!Ids.TryGetValue(type, out var id))
                Ids.Add(type, id = Ids.Count);
            return id;
        }
    }
}
