namespace Platform.Vendors;

/// <summary>Receives bare tokens that tie an installation to its source. It never fails the game.</summary>
public interface IAttributionProvider
{
    void Start(string appToken, bool isSandbox, bool logsVerbosely);

    void Track(string eventToken);

    /// <summary>Asks for the provider's own name for this installation.</summary>
    void RequestDeviceId(Action<string> answered);
}
