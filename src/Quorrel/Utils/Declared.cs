using System.Collections.Concurrent;
using System.Reflection;

namespace Quorrel.Utils;

/// <summary>Reads an attribute of a class, or of its nearest base class that has it, once per process.</summary>
internal static class Declared<TAttribute>
    where TAttribute : Attribute
{
    private static readonly ConcurrentDictionary<Type, TAttribute?> Attributes = new();

    public static TAttribute? On(Type type) => Attributes.GetOrAdd(type, key => key.GetCustomAttribute<TAttribute>());
}
