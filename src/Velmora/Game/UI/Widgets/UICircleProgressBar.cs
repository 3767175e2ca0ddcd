using Platform.UI;

namespace Velmora.Game.UI.Widgets;

public sealed class UICircleProgressBar : Behaviour
{
    /// <summary>A panel with a radial fill.</summary>
    public required Panel FillImage { get; init; }

    /// <param name="value">From 0 to 1.</param>
    public void SetValue(float value) => FillImage.Fill = value;

    public void SetActiveState(bool state) => SceneObject.IsActive = state;

    public void ResetView() => SetValue(0);
}
