namespace Quorrel.Utils;

/// <summary>The id of a type known at compile time. Optimised code reads it as a constant.</summary>
internal static class TypeID<TBaseType, TType>
{
    public static readonly int Id = TypeIDCollection<TBaseType>.IdOf(typeof(TType));
}
