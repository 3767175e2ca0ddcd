namespace Velmora.Utils.Json;

/// <summary>Reads the entries named <paramref name="key"/> as components of type <typeparamref name="T"/>.</summary>
public abstract class BaseComponentDeserializer<T>(string key) : IComponentDeserializer
    where T : struct
{
    public string Key { get; } = key;

    /// <summary>Whether an entity may hold several of the component.</summary>
    public bool IsMultiple { get; protected init; }

    public bool CanDeserialize(string key) => key == Key;

    public virtual void AddComponent(Entity entity, string raw)
    {
        if (IsMultiple)
            entity.AddNewComponent(Deserialize(raw));
        else
            entity.AddComponent(Deserialize(raw));
    }

    protected virtual T Deserialize(string raw) => Platform.Storage.Json.Read<T>(raw);
}

/// <inheritdoc cref="BaseComponentDeserializer{T}"/>
public abstract class BaseCommonComponentDeserializer<T>(string key)
    : BaseComponentDeserializer<T>(key),
        ICommonComponentDeserializer
    where T : struct;
