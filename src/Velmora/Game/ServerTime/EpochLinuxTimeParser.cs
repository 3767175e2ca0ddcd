/*
 * Converts the server's text into UTC ticks, and refuses whatever is no integer or lies outside
 * the years that .NET can hold.
 */
using System.Globalization;

namespace Velmora.Game.ServerTime;

/// <summary>Reads Unix seconds written as a decimal integer.</summary>
public sealed class EpochLinuxTimeParser : ITimestampParser
{
    /// <summary>
    /// FromUnixTimeSeconds throws outside these bounds, so Parse compares with them first.
    /// </summary>
    private static readonly long FirstSecond = DateTimeOffset.MinValue.ToUnixTimeSeconds();
    private static readonly long LastSecond = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    public long Timestamp { get; private set; }

    public bool Parse(string text)
    {
        var isTime =
            long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds)
            && seconds >= FirstSecond
            && seconds <= LastSecond;
        // The text "0" gives 621355968000000000, the ticks at the start of 1970.
        Timestamp = isTime ? DateTimeOffset.FromUnixTimeSeconds(seconds).UtcTicks : -1;
        return isTime;
    }
}
