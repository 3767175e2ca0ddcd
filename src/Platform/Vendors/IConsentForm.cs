namespace Platform.Vendors;

public interface IConsentForm
{
    /// <summary>Completes when the player has answered, or with an error when the form cannot be shown.</summary>
    void Show(Action<VendorError?> completed);
}
