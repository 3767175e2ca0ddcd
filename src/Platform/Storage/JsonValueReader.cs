/*
 * Converts a parsed JSON element into an object of a requested type by reflection. Read picks a
 * branch from the JSON kind and the type. ReadArray, ReadList, ReadMap and ReadRecord send what
 * they contain through ReadInner, which leads back to Read, while ReadScalar ends the recursion.
 * The path grows by an index or a name on the way down, and Misfit builds the JsonException for a
 * value that does not fit its type.
 */
using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Platform.Storage;

/// <summary>Turns parsed JSON into values. The path that travels along says in an error where the misfit is.</summary>
internal static class JsonValueReader
{
    public static object? Read(JsonElement element, Type type, string path)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        // Null fits a reference type or a Nullable. For a plain int it throws, so a null is not
        // silently taken for 0.
        if (element.ValueKind == JsonValueKind.Null)
            return underlying is not null || !type.IsValueType ? null : throw Misfit("null", type, path);

        type = underlying ?? type;
        // GetTypeCode gives an enum the code of its underlying integer, so enums count as scalars
        // beside numbers, strings and DateTime. A Guid has no code of its own, so a JSON string
        // for one ends in Misfit.
        var isScalar = Type.GetTypeCode(type) != TypeCode.Object;
        var isCollection = !isScalar && IsCollection(type);
        // An array type needs its own arm because it has no generic arguments to name the item
        // type. Numbers and booleans travel on as raw text, so 5 can fill an int, a double or a
        // string.
        return element.ValueKind switch
        {
            JsonValueKind.Array when type.IsArray => ReadArray(element, type.GetElementType()!, path),
            JsonValueKind.Array when isCollection && type.GenericTypeArguments is [var item] => ReadList(
                element,
                type,
                item,
                path
            ),
            JsonValueKind.Object when isCollection && type.GenericTypeArguments.Length == 2 => ReadMap(
                element,
                type,
                path
            ),
            JsonValueKind.Object when !isScalar && !isCollection => ReadRecord(element, type, path),
            JsonValueKind.String when isScalar => ReadScalar(element.GetString()!, type, path),
            JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False when isScalar => ReadScalar(
                element.GetRawText(),
                type,
                path
            ),
            _ => throw Misfit($"a JSON {element.ValueKind}", type, path),
        };
    }

    /// <summary>
    /// A value inside a record, a list or a map. There a null list or map is read as an empty one, so that code which
    /// relies on a member's empty default never meets a null that a damaged or hand-edited text put in its place.
    /// </summary>
    private static object? ReadInner(JsonElement element, Type type, string path) =>
        element.ValueKind == JsonValueKind.Null && Empty(type) is { } empty ? empty : Read(element, type, path);

    // A type with public fields is a record, even if it can be enumerated.
    private static bool IsCollection(Type type) => type.IsAssignableTo(typeof(IEnumerable)) && type.GetFields() is [];

    /// <summary>An empty list or map of the type; null for any other type.</summary>
    private static object? Empty(Type type)
    {
        if (type.IsArray)
            return Array.CreateInstance(type.GetElementType()!, 0);
        if (Type.GetTypeCode(type) != TypeCode.Object || !IsCollection(type))
            return null;

        // The number of generic arguments tells a list from a map, as in Read. For any other
        // number the result is null, and ReadInner then leaves the JSON null to Read.
        return type.GenericTypeArguments switch
        {
            [var item] => type.IsInterface ? Array.CreateInstance(item, 0) : Activator.CreateInstance(type),
            [_, _] => NewMap(type),
            _ => null,
        };
    }

    private static Array ReadArray(JsonElement element, Type itemType, string path)
    {
        var array = Array.CreateInstance(itemType, element.GetArrayLength());
        var index = 0;
        foreach (var item in element.EnumerateArray())
        {
            // Going through ReadInner makes a null row of an int[][] an empty row, while a null in
            // an int[] still throws.
            array.SetValue(ReadInner(item, itemType, $"{path}[{index}]"), index);
            index++;
        }
        return array;
    }

    /// <summary>An array serves for a read-only interface; lists and sets are constructed from one.</summary>
    private static object ReadList(JsonElement element, Type type, Type itemType, string path)
    {
        var items = ReadArray(element, itemType, path);
        // The array is the single constructor argument, as List<T> and HashSet<T> accept; the set
        // drops duplicates.
        return type.IsInterface ? items : Activator.CreateInstance(type, [items])!;
    }

    private static IDictionary ReadMap(JsonElement element, Type type, string path)
    {
        var types = type.GenericTypeArguments;
        var map = NewMap(type);
        // JSON names are text, so "7" is converted to 7 for an int key. Assigning through the
        // indexer lets the last of two equal keys win instead of throwing.
        foreach (var entry in element.EnumerateObject())
            map[ReadScalar(entry.Name, types[0], path)] = ReadInner(entry.Value, types[1], $"{path}.{entry.Name}");
        return map;
    }

    private static IDictionary NewMap(Type type) =>
        (IDictionary)
            Activator.CreateInstance(
                type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(type.GenericTypeArguments) : type
            )!;

    private static object ReadRecord(JsonElement element, Type type, string path)
    {
        var isPositional = !type.IsValueType && type.GetConstructor(Type.EmptyTypes) is null;
        // GetUninitializedObject runs no constructor or initializer, so a member the JSON lacks
        // stays null or zero. CreateInstance runs the parameterless constructor, so such a member
        // keeps the default set there.
        var record = isPositional ? RuntimeHelpers.GetUninitializedObject(type) : Activator.CreateInstance(type)!;
        var members = JsonMember.Of(type);
        foreach (var entry in element.EnumerateObject())
        {
            var name = entry.Name;
            // A name without a matching member is skipped before its value is converted, so an
            // unknown entry cannot cause a misfit.
            var member = Array.Find(members, member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
            if (member?.Converter is { } converter)
                member.Set(record, converter.Read(entry.Value));
            else
                member?.Set(record, ReadInner(entry.Value, member.Type, $"{path}.{name}"));
        }
        return record;
    }

    private static object ReadScalar(string text, Type type, string path)
    {
        try
        {
            // Enum.Parse takes numbers as well as names, and JsonValueWriter writes enum values as
            // numbers. A number without a named constant is accepted too.
            if (type.IsEnum)
                return Enum.Parse(type, text, ignoreCase: true);

            // RoundtripKind keeps a UTC time in UTC, where a plain parse would convert it to local
            // time.
            return type == typeof(DateTime)
                ? DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind)
                : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            // Malformed text, unknown enum names and numbers out of range end alike: "300" for a
            // byte overflows and is reported with its path.
            throw Misfit($"'{text}'", type, path);
        }
    }

    private static JsonException Misfit(string found, Type type, string path) =>
        new($"{path}: cannot read {found} as {type.Name}.");
}
