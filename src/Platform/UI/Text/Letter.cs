using Platform.Drawing;

namespace Platform.UI.Text;

/// <summary>One character or inline icon of a text.</summary>
/// <param name="Advance">Its width in ems.</param>
/// <param name="Color">The colour that a tag gave it, if any.</param>
internal readonly record struct Letter(char Character, float Advance, Color? Color = null, Icon? Icon = null);
