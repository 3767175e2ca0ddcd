using Platform.Tweens;
using Platform.UI;
using Velmora.Game.UI.Animations;

namespace Velmora.Battle.DamageFeature.View;

/// <summary>A number that rises from a fighter who was hit or healed.</summary>
public sealed class UIFloatingHealthIndicator : Behaviour
{
    public required Label Text { get; init; }
    public required UIAnimation Animation { get; init; }

    /// <summary>Window pixels around its starting point that its animation may cover, whatever the number.</summary>
    public required Rect Reach { get; init; }

    /// <summary>The entity that holds it over its place in the world, while it is shown.</summary>
    public Entity Entity { get; set; }

    public UIFloatingHealthIndicator SetValue(float value, Color color)
    {
        Text.Text = value.FormatNumberToString();
        Text.Color = color;
        return this;
    }

    public Tween PlayAnimation() => Animation.Play();
}
