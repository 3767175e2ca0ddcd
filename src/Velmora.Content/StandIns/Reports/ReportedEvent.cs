using System.Globalization;
using Platform.Storage;

namespace Velmora.Content.StandIns.Reports;

/// <summary>One line of the analytics or the attribution log.</summary>
public struct ReportedEvent
{
    /// <summary>UTC, to the second.</summary>
    public string time;

    /// <summary>The event's name, or its attribution token.</summary>
    public string name;

    public string parameters;

    internal static string Line(string name, string parameters = "") =>
        Json.Write(
            new ReportedEvent
            {
                time = WallClock.UtcNow.ToString("u", CultureInfo.InvariantCulture),
                name = name,
                parameters = parameters,
            }
        );
}
