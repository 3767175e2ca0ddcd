namespace Platform.Tweens;

/// <summary>A jolt that swings out and dies away.</summary>
/// <param name="Strength">The reach of the first swing.</param>
/// <param name="Vibrato">Swings per second.</param>
/// <param name="Elasticity">How far it swings to the opposite side: 0 not at all, 1 as far as outward.</param>
public readonly record struct Punch(Vector3 Strength, float Seconds, int Vibrato = 10, float Elasticity = 1)
{
    internal Vector3 OffsetAt(float share)
    {
        var swings = Math.Max((int)(Vibrato * Seconds), 1);
        var firstPeak = 0.5f / swings;
        var swing = float.SinPi(share * swings) * Math.Clamp((1 - share) / (1 - firstPeak), 0, 1);
        return Strength * (swing < 0 ? swing * Elasticity : swing);
    }
}
