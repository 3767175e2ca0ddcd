namespace Velmora.Utils;

/// <summary>A key with its value, as a template lists them.</summary>
public readonly record struct SerializableKeyValuePair<TKey, TValue>(TKey Key, TValue Value)
{
    public static implicit operator KeyValuePair<TKey, TValue>(SerializableKeyValuePair<TKey, TValue> pair) =>
        new(pair.Key, pair.Value);

    public static explicit operator SerializableKeyValuePair<TKey, TValue>(KeyValuePair<TKey, TValue> pair) =>
        new(pair.Key, pair.Value);
}
