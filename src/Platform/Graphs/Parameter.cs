using System.Runtime.CompilerServices;

namespace Platform.Graphs;

/// <summary>A task's input or output: a constant, to which any value converts, or a live blackboard variable.</summary>
public readonly struct Parameter<T>
{
    private readonly StrongBox<T>? _cell;
    private readonly string? _variableName;

    internal Parameter(StrongBox<T> cell, string? variableName) => (_cell, _variableName) = (cell, variableName);

    /// <summary>A parameter that was never given reads as the type's default and forgets what is written to it.</summary>
    public T Value
    {
        get => _cell is null ? default! : _cell.Value!;
        set => _cell?.Value = value;
    }

    public static implicit operator Parameter<T>(T constant) => new(new StrongBox<T>(constant), null);

    public override string ToString() => _variableName ?? Value?.ToString() ?? "nothing";
}
