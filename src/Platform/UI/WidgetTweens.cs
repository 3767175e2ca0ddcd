using Platform.Tweens;

namespace Platform.UI;

/// <summary>Fades, with the widget as their target.</summary>
public static class WidgetTweens
{
    /// <summary>Fades a widget and all its content as a group.</summary>
    public static Tween FadeTo(this Widget target, float opacity, float seconds) =>
        new ValueTween<float>(
            target,
            seconds,
            () => target.Opacity,
            (start, share) => target.Opacity = float.Lerp(start, opacity, share)
        );

    /// <summary>Fades the alpha of one visual's own colour.</summary>
    public static Tween FadeColorTo(this Visual target, float alpha, float seconds) =>
        new ValueTween<float>(
            target,
            seconds,
            () => target.Color.A,
            (start, share) => target.Color = target.Color.WithAlpha(float.Lerp(start, alpha, share))
        );
}
