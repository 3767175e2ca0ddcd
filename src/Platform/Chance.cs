namespace Platform;

/// <summary>The game's one source of randomness: the same seed gives the same draws.</summary>
public static class Chance
{
    private static Random _random = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Fraction() => _random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Fraction();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="end"/>; <paramref name="min"/> for an empty range.</summary>
    public static int Range(int min, int end) => end > min ? _random.Next(min, end) : min;

    /// <summary>A unit vector in the ground plane.</summary>
    public static Vector3 FlatDirection()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector3(cos, 0, sin);
    }

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        _random.NextBytes(bytes);
        return new Guid(bytes);
    }

    internal static void Reset(int seed) => _random = new Random(seed);
}
