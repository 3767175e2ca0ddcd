namespace Velmora.Utils;

/// <summary>The generator that all rules share, and the draws built on it.</summary>
public static class RandomUtils
{
    private static readonly PerBoot<Shared> PerGame = new();

    public static XorShiftRandom R => PerGame.Value.Generator;

    /// <summary>Reseeds from the platform, which the window seeds from the clock and a test with a number.</summary>
    public static void Refresh() => R.Seed(NextSeed());

    /// <summary>A point on, never inside, the horizontal circle round <paramref name="center"/>.</summary>
    public static Vector3 RandomAtCircleEdge(Vector3 center, float radius) =>
        RandomAtCircleEdge2D(center.ToPlan(), radius).AtHeight(center.Y);

    public static Vector2 RandomAtCircleEdge2D(Vector2 center, float radius)
    {
        var (sin, cos) = MathF.SinCos(R.NextFloat() * MathF.Tau);
        return center + new Vector2(cos, sin) * radius;
    }

    public static bool FlipCoin() => R.NextFloat() > 0.5f;

    /// <summary>Whether any of up to <paramref name="n"/> tries succeeds.</summary>
    public static bool RandomNTime(float probability, int n)
    {
        for (var i = 0; i < n; i++)
        {
            if (R.NextFloat() <= probability)
                return true;
        }

        return false;
    }

    private static uint NextSeed() => (uint)Chance.Range(1, int.MaxValue);

    private sealed class Shared
    {
        public Shared() => Generator.Seed(NextSeed());

        public XorShiftRandom Generator { get; } = new();
    }
}
