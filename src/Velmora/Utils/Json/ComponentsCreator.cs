using Velmora.Game;

namespace Velmora.Utils.Json;

/// <summary>
/// Adds the components that a configuration names to an entity. A new kind joins by adding one
/// <see cref="ICommonComponentDeserializer"/>; a key that none accepts is passed over.
/// </summary>
[InjectService(typeof(GlobalGameModule))]
public class ComponentsCreator
{
    private readonly IComponentDeserializer[] _deserializers = Discover(
        typeof(ICommonComponentDeserializer).IsAssignableFrom
    );

    /// <summary>Whether some deserializer takes entries of this name.</summary>
    public virtual bool Accepts(string key) => _deserializers.Any(deserializer => deserializer.CanDeserialize(key));

    public virtual void AddComponent(Entity entity, string key, string json) =>
        Apply(_deserializers, entity, key, json);

    public virtual void AddComponents(Entity entity, IReadOnlyDictionary<string, string> serializedComponents)
    {
        foreach (var (key, json) in serializedComponents)
            AddComponent(entity, key, json);
    }

    protected static IComponentDeserializer[] Discover(Func<Type, bool> filter)
    {
        List<IComponentDeserializer> found = [];
        foreach (
            var type in typeof(ComponentsCreator).Assembly.GetTypes().Where(type => !type.IsAbstract && filter(type))
        )
        {
            if (type.GetConstructor(Type.EmptyTypes) is { } constructor)
                found.Add((IComponentDeserializer)constructor.Invoke(null));
            else
                Log.Error($"Type {type.FullName} must have default constructor");
        }

        return [.. found];
    }

    protected static void Apply(IComponentDeserializer[] deserializers, Entity entity, string key, string json)
    {
        foreach (var deserializer in deserializers)
        {
            if (deserializer.CanDeserialize(key))
                deserializer.AddComponent(entity, json);
        }
    }
}
