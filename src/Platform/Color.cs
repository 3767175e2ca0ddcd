namespace Platform;

/// <summary>An sRGB colour with straight alpha. Channels run from 0 to 1; lights may exceed that.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The colour written as <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float amount) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), amount));

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color operator *(Color left, Color right) => FromVector(left.ToVector() * right.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above it; the alpha stays.</summary>
    public Color Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    /// <summary>As RRGGBB.</summary>
    public string ToHex()
    {
        var bytes = Vector4.Round(Vector4.Clamp(ToVector(), Vector4.Zero, Vector4.One) * byte.MaxValue);
        return Convert.ToHexString([(byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z]);
    }

    public Vector4 ToVector() => new(R, G, B, A);
}
