namespace Platform.Vendors;

/// <summary>Receives named events. Reports are fire-and-forget and never fail the game.</summary>
public interface IAnalyticsProvider
{
    void Activate(string apiKey, bool treatFirstActivationAsUpdate);

    void Report(string eventName, string parametersJson);
}
