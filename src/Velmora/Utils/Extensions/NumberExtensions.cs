using System.Globalization;

namespace Velmora.Utils.Extensions;

public static class NumberExtensions
{
    /// <summary>A counter's text: 999, 1K, 1.9K, 2.1B. It rounds down, so it never shows more than there is.</summary>
    public static string FormatNumberToString(this int number) =>
        number switch
        {
            >= 1_000_000_000 => InTenths("{0}B", number / 100_000_000),
            >= 1_000_000 => InTenths("{0}M", number / 100_000),
            >= 1_000 => InTenths("{0}K", number / 100),
            _ => number.ToString(CultureInfo.InvariantCulture),
        };

    /// <summary>The same for an amount that is known not to be nothing: anything below 1 reads "1".</summary>
    public static string FormatNumberToString(this float number) =>
        FormatNumberToString(float.IsFinite(number) ? Math.Max(1, (int)MathF.Floor(number)) : 1);

    private static string InTenths(string format, int tenths) =>
        string.Format(CultureInfo.InvariantCulture, format, tenths / 10.0);
}
