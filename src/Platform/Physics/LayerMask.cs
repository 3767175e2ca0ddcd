namespace Platform.Physics;

/// <summary>A set of the 32 layers that scene objects can be on.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    /// <summary>Whether bit (<paramref name="layer"/> mod 32) is set.</summary>
    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}
