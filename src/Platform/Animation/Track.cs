using Platform.Tweens;

namespace Platform.Animation;

/// <summary>The course of one property of one part through a clip.</summary>
/// <param name="IsAbsolute">The keys replace the part's rest pose instead of building on it.</param>
internal sealed record Track(string Part, PartProperty Property, bool IsAbsolute, Keyframe[] Keys)
{
    public Vector3 Sample(float at, bool isLooping)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].At <= at)
            next++;

        if (next > 0 && next < Keys.Length)
            return Between(Keys[next - 1], Keys[next], at);

        var (first, last) = (Keys[0], Keys[^1]);
        if (!isLooping || last.At - first.At >= 1)
            return next == 0 ? first.Value : last.Value;

        return Between(last, first with { At = first.At + 1 }, next == 0 ? at + 1 : at);
    }

    private static Vector3 Between(Keyframe from, Keyframe to, float at) =>
        Vector3.Lerp(from.Value, to.Value, to.Ease.At((at - from.At) / (to.At - from.At)));
}
