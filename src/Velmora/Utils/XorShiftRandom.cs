namespace Velmora.Utils;

/// <summary>Marsaglia's 32-bit xorshift generator. Each draw uses the state as it was, then advances it by one step.</summary>
public sealed class XorShiftRandom
{
    private const uint BitsOfOne = 0x3F80_0000;

    /// <summary>Never 0, which the generator could not leave.</summary>
    public uint State { get; set; } = 1;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float NextFloat() => BitConverter.UInt32BitsToSingle(BitsOfOne | NextBits() >> 9) - 1;

    /// <summary>From 0 up to, but not including, <paramref name="max"/>.</summary>
    public int NextInt(int max) => NextInt(0, max);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int NextInt(int min, int max) => min + (int)((ulong)NextBits() * (uint)(max - min) >> 32);

    /// <summary>Starts two steps past the seed, since the first states after a small seed are small too.</summary>
    public void Seed(uint seed)
    {
        State = Math.Max(seed, 1);
        NextBits();
        NextBits();
    }

    private uint NextBits()
    {
        var drawn = State;
        State ^= State << 13;
        State ^= State >> 17;
        State ^= State << 5;
        return drawn;
    }
}
