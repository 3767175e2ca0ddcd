using Platform.UI;

namespace Velmora.Game.UI.Widgets;

/// <summary>Shows progress by the width of a widget, which is full as it was built.</summary>
public sealed class UIProgressbar : Behaviour
{
    private float? _baseWidthValue;

    public required Widget Fill { get; init; }

    /// <param name="value">From 0 to 1.</param>
    public void SetValue(float value)
    {
        _baseWidthValue ??= Fill.Size.X;
        Fill.Width = Maths.Clamp01(value) * _baseWidthValue.Value;
    }
}
