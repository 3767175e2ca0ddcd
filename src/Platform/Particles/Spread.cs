namespace Platform.Particles;

/// <summary>A number drawn anew for each particle. Write it as <c>(min, max)</c>, or as one number for no spread.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}
