using Platform.Storage;
using Platform.Vendors;

namespace Velmora.Content.StandIns.Reports;

/// <summary>Keeps the events on this machine. It needs no account, so the key is ignored.</summary>
internal sealed class StandInAnalytics(IJournal journal) : IAnalyticsProvider
{
    public void Activate(string apiKey, bool treatFirstActivationAsUpdate) { }

    public void Report(string eventName, string parametersJson) =>
        journal.Append(ReportedEvent.Line(eventName, parametersJson));
}
