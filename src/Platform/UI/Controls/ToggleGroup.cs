namespace Platform.UI.Controls;

/// <summary>Toggles of which at most one is on. The player can choose another, but cannot switch the chosen one off.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a click on the chosen toggle reports "on" again, as a sort order that then reverses needs.</summary>
    public bool ReportsRepeatedChoice { get; init; }

    public Toggle? Chosen { get; internal set; }
}
