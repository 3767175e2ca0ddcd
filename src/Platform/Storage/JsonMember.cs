/*
 * Finds by reflection which fields and properties of a type JSON covers, and reads or sets them on
 * an instance. A type's list is built on first request, base types first through recursion, then
 * kept in a static cache for the life of the process. Callers share the cached array and must not
 * change it.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Platform.Storage;

/// <summary>A field or property of a record, as JSON sees it.</summary>
internal sealed class JsonMember
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, JsonMember[]> MembersByType = [];

    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;

    private JsonMember(MemberInfo member)
    {
        _field = member as FieldInfo;
        _property = member as PropertyInfo;
        Name = member.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? member.Name;
        // The converter needs a parameterless constructor; its one instance serves every later
        // read of this member.
        if (member.GetCustomAttribute<ReadWithAttribute>() is { } readWith)
            Converter = (IJsonConverter)Activator.CreateInstance(readWith.Converter)!;
    }

    public string Name { get; }

    public IJsonConverter? Converter { get; }

    public Type Type => _field?.FieldType ?? _property!.PropertyType;

    /// <summary>The members of a type: those of its base first, then fields, then properties, each as declared.</summary>
    public static JsonMember[] Of(Type type) => MembersByType.GetOrAdd(type, Discover);

    public object? Get(object record) => _field is null ? _property!.GetValue(record) : _field.GetValue(record);

    /// <summary>
    /// A property without a setter is skipped silently. A struct must come boxed, and only that box
    /// changes.
    /// </summary>
    public void Set(object record, object? value)
    {
        _field?.SetValue(record, value);
        if (_property is { CanWrite: true })
            _property.SetValue(record, value);
    }

    private static JsonMember[] Discover(Type type)
    {
        MemberInfo[] own = [.. type.GetFields(OwnMembers), .. type.GetProperties(OwnMembers)];
        // DeclaredOnly keeps inherited members out of the type's own, so this recursion supplies
        // them, base classes' private ones included.
        var inherited = type.BaseType is { } baseType ? Of(baseType) : [];
        return [.. inherited, .. own.Where(IsIncluded).Select(member => new JsonMember(member))];
    }

    private static bool IsIncluded(MemberInfo member)
    {
        // Checked first, so it wins over JsonPropertyName, which otherwise admits even private or
        // get-only members.
        if (member.IsDefined(typeof(JsonIgnoreAttribute)))
            return false;

        return member is FieldInfo { IsPublic: true }
            || member is PropertyInfo { GetMethod.IsPublic: true, CanWrite: true } property
                && property.GetIndexParameters() is []
            || member.IsDefined(typeof(JsonPropertyNameAttribute));
    }
}
