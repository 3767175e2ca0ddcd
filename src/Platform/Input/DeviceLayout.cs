namespace Platform.Input;

/// <summary>Describes a kind of device: the name that control paths start with, and its controls in order.</summary>
/// <param name="Format">Four characters that identify the device's state record.</param>
public sealed record DeviceLayout(string Name, string Format, IReadOnlyList<(string Name, ControlKind Kind)> Controls);
