using Platform.Animation;
using Velmora.Game.Common.View;
using Velmora.Game.UI.Widgets;

namespace Velmora.Battle.AltarsFeature.View;

/// <summary>An altar, which makes its entity as it wakes.</summary>
public sealed class AltarView : BaseView
{
    /// <summary>Plays when it heals.</summary>
    public required ClipPlayer Animation { get; init; }

    /// <summary>Shown until it is spent.</summary>
    public required SceneObject Glow { get; init; }
    public required UICircleProgressBar ProgressBar { get; init; }
    public EntityPrototype Prototype { get; } = [];

    public void OnUsage()
    {
        Glow.IsActive = false;
        Animation.Play();
    }

    /// <param name="value">From 0 to 1.</param>
    public void SetSliderValue(float value) => ProgressBar.SetValue(value);

    public void SetActiveSlider(bool active) => ProgressBar.SetActiveState(active);

    protected override void AwakeInternal()
    {
        base.AwakeInternal();
        Glow.IsActive = true;
        entityProvider.entity = Prototype.Create();
    }
}
