namespace Quorrel.Data.QueryUtils;

/// <summary>Starts or-groups. A group belongs to no world, so a system can build it once and keep it.</summary>
public static class Filter
{
    public static OrBuilder Or<T>()
        where T : struct => new OrBuilder().Or<T>();

    public static WhereOrBuilder Or<T>(Func<T, bool> predicate)
        where T : struct => new WhereOrBuilder().OrWhere(predicate);
}
