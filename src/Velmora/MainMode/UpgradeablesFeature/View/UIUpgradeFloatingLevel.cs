using Platform.Tweens;
using Platform.UI;
using Velmora.Game.UI.Animations;

namespace Velmora.MainMode.UpgradeablesFeature.View;

/// <summary>The new level, which floats up from a row that has been upgraded.</summary>
public sealed class UIUpgradeFloatingLevel : Behaviour
{
    public required Label LevelText { get; init; }
    public required UIAnimation FloatAnimation { get; init; }

    public void SetLevel(int level) => LevelText.SetNumber(level);

    public Tween PlayFloatAnimation() => FloatAnimation.Play();
}
