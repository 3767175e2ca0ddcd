namespace Velmora.Utils.Json;

/// <summary>Turns one named entry of a configuration's "components" into a component of an entity.</summary>
public interface IComponentDeserializer
{
    bool CanDeserialize(string key);

    void AddComponent(Entity entity, string raw);
}

/// <summary>A deserializer that every <see cref="ComponentsCreator"/> finds and uses.</summary>
public interface ICommonComponentDeserializer : IComponentDeserializer;
