/*
 * Maps a share of time to a share of change. At answers both ends itself and passes on only
 * progress between them, so a curve need not land exactly on 0 or 1.
 */
namespace Platform.Tweens;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of a change made after a share of its time: exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float progress) =>
        progress switch
        {
            <= 0 => 0,
            >= 1 => 1,
            _ => Curve(ease, progress),
        };

    /// <summary>
    /// The Out curves mirror the In curves: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375. Results
    /// can leave the range 0 to 1: InBack dips to about -0.1 near 0.42.
    /// </summary>
    private static float Curve(Ease ease, float t) =>
        ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.OutSine => float.SinPi(t / 2),
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - Curve(Ease.InQuad, 1 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - Curve(Ease.InCubic, 1 - t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Curve(Ease.InBack, 1 - t),
            Ease.OutBounce => Bounce(t),
            Ease.OutElastic => 1 - float.Exp2(-10 * t) * float.CosPi(t * 20 / 3),
            Ease.Step => 0,
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease."),
        };

    /// <summary>A fall and three hops, each half as long as the last.</summary>
    private static float Bounce(float t)
    {
        var falls = t * 2.75f;
        // The pieces are parabolas that meet at 1. At t = 0.6, falls is 1.65, which gives 0.75 +
        // 0.15 * 0.15 = 0.7725.
        var (peakTime, peakHeight) = falls switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - peakHeight + (falls - peakTime) * (falls - peakTime);
    }
}
