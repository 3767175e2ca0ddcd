using System.Runtime.CompilerServices;

namespace Platform.Graphs;

/// <summary>The named, typed variables through which a graph and the game talk. Each owner has its own.</summary>
public sealed class Blackboard
{
    private readonly Dictionary<string, IStrongBox> _variables = [];

    /// <exception cref="KeyNotFoundException">The graph declares no such variable of this type.</exception>
    public T Get<T>(string name) => Variable<T>(name).Value;

    /// <exception cref="KeyNotFoundException">The graph declares no such variable of this type.</exception>
    public void Set<T>(string name, T value) => Variable<T>(name).Value = value;

    /// <summary>A live binding to a declared variable, for a task's parameter.</summary>
    public Parameter<T> Variable<T>(string name) =>
        _variables.GetValueOrDefault(name) is StrongBox<T> cell
            ? new Parameter<T>(cell, name)
            : throw new KeyNotFoundException($"The graph declares no variable '{name}' of type {typeof(T).Name}.");

    internal Parameter<T> Declare<T>(string name, T initial)
    {
        _variables.TryAdd(name, new StrongBox<T>(initial));
        return Variable<T>(name);
    }
}
