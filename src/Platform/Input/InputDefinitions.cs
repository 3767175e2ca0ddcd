/*
 * Describes input actions as a tree of immutable records: a set holds maps, a map holds actions,
 * and an action holds its bindings. Names and arrays default to empty, so code walking the tree
 * meets no null where a member was left out.
 */
namespace Platform.Input;

internal sealed record ActionSetDefinition
{
    public string Name { get; init; } = "";
    public ActionMapDefinition[] Maps { get; init; } = [];
}

internal sealed record ActionMapDefinition
{
    public string Name { get; init; } = "";
    public ActionDefinition[] Actions { get; init; } = [];
}

internal sealed record ActionDefinition
{
    public string Name { get; init; } = "";
    public bool ChecksInitialState { get; init; }
    public BindingDefinition[] Bindings { get; init; } = [];
}

/// <summary>Either one control's path, or a composite of buttons for the four directions.</summary>
internal sealed record BindingDefinition
{
    /// <summary>
    /// Null unless given, which tells a composite from a binding to a single control.
    /// </summary>
    public string? Path { get; init; }
    public string[] Up { get; init; } = [];
    public string[] Down { get; init; } = [];
    public string[] Left { get; init; } = [];
    public string[] Right { get; init; } = [];
    public string[] Processors { get; init; } = [];
}
