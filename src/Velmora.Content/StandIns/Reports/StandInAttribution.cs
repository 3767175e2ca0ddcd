using Platform.Storage;
using Platform.Vendors;

namespace Velmora.Content.StandIns.Reports;

/// <summary>Keeps the tokens on this machine. It needs no account, so the application token is ignored.</summary>
internal sealed class StandInAttribution(IJournal journal) : IAttributionProvider
{
    public void Start(string appToken, bool isSandbox, bool logsVerbosely) { }

    public void Track(string eventToken) => journal.Append(ReportedEvent.Line(eventToken));

    public void RequestDeviceId(Action<string> answered) =>
        Scheduler.OnNextFrame(() => answered(DeviceIdentifier.Value));
}
