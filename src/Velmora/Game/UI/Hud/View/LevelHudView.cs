using Platform.UI;
using Velmora.Game.UI.Animations;

namespace Velmora.Game.UI.Hud.View;

/// <summary>The hero's level, and how far he has come towards the next.</summary>
public sealed class LevelHudView : Behaviour
{
    public required Label Level { get; init; }
    public required Panel Bar { get; init; }
    public required Label Caption { get; init; }

    /// <summary>Takes the caption's place at the last level.</summary>
    public required SceneObject MaxLevel { get; init; }

    public required UIAnimation GainAnimation { get; init; }

    /// <param name="gained">Experience since the level began.</param>
    /// <param name="needed">What the whole level takes; null at the last.</param>
    public void Show(int level, int gained, int? needed)
    {
        Level.SetNumber(level);
        Bar.Fill = (float)gained / needed ?? 1;
        Caption.Text = needed is null ? "" : FormattableString.Invariant($"{gained}/{needed}");
        MaxLevel.IsActive = needed is null;
    }

    public void PlayGain() => GainAnimation.CreateTween().Unscaled();
}
