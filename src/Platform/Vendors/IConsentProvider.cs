namespace Platform.Vendors;

/// <summary>Asks the player about personal data before any advert is requested. A null error means success.</summary>
public interface IConsentProvider
{
    /// <summary>True once the player has answered, either way, or when no answer is needed.</summary>
    bool CanRequestAds { get; }

    /// <summary>Finds out whether a form is required.</summary>
    void UpdateInformation(bool isUnderAgeOfConsent, Action<VendorError?> completed);

    /// <summary>Completes with either a form or an error.</summary>
    void LoadForm(Action<IConsentForm?, VendorError?> completed);

    void LoadAndShowFormIfRequired(Action<VendorError?> completed);
}
