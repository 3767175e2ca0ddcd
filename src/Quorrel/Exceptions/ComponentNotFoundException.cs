namespace Quorrel.Exceptions;

/// <summary>A lookup by key or custom id found nothing.</summary>
public sealed class ComponentNotFoundException<T>(string message) : Exception(message)
{
    public ComponentNotFoundException()
        : this($"Component {typeof(T).Name} not found") { }

    internal static ComponentNotFoundException<T> ForKey(object key) =>
        new(FormattableString.Invariant($"Component {typeof(T).Name} not found by index {key}"));
}
