/*
 * Extends the common creator with a second set of deserializers, found once during construction.
 * An entry goes through the common set first and then through this one, so a key that both accept
 * is applied by both.
 */
namespace Velmora.Utils.Json;

/// <summary>A creator that also uses the deserializers of one feature, marked by <typeparamref name="T"/>.</summary>
public abstract class ComponentsCreatorExtended<T> : ComponentsCreator
    where T : IComponentDeserializer
{
    private readonly IComponentDeserializer[] _extendedDeserializers;

    /// <summary>
    /// FilterT is virtual and runs before the body of a subclass's constructor, so an override must
    /// not rely on anything set there.
    /// </summary>
    protected ComponentsCreatorExtended() => _extendedDeserializers = Discover(FilterT);

    public override bool Accepts(string key) =>
        base.Accepts(key) || _extendedDeserializers.Any(deserializer => deserializer.CanDeserialize(key));

    public override void AddComponent(Entity entity, string key, string json)
    {
        base.AddComponent(entity, key, json);
        Apply(_extendedDeserializers, entity, key, json);
    }

    /// <summary>
    /// Skips the feature's own set, for a subclass that handles those deserializers itself through
    /// ExtendedFor.
    /// </summary>
    protected void AddCommonComponent(Entity entity, string key, string json) => base.AddComponent(entity, key, json);

    protected IEnumerable<T> ExtendedFor(string key) =>
        _extendedDeserializers.OfType<T>().Where(deserializer => deserializer.CanDeserialize(key));

    protected virtual bool FilterT(Type type) => type.IsAssignableTo(typeof(T));
}
