namespace Platform.Vendors;

/// <summary>A full-screen advert between two moments of play. After disposal it raises no event.</summary>
public interface IInterstitialAd : IDisposable
{
    event Action? Loaded;
    event Action<VendorError>? LoadFailed;
    event Action? Displayed;
    event Action<VendorError>? DisplayFailed;
    event Action? Closed;

    bool IsReady { get; }

    /// <summary>Ends in <see cref="Loaded"/> or <see cref="LoadFailed"/>. Each showing uses one load up.</summary>
    void Load();

    /// <summary>Ends in <see cref="Displayed"/> and later <see cref="Closed"/>, or in <see cref="DisplayFailed"/>.</summary>
    void Show();
}
