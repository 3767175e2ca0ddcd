/*
 * Holds back the module's set-up until the player's consent is settled. The vendor answers through
 * callbacks that set two flags, and Setup checks them once a frame: first for the information and
 * the form, then for the answer. The callbacks set their flags on errors too, so a failure moves
 * the set-up on.
 */
using Platform.Vendors;

namespace Velmora.Game.Advertising.Consent;

/// <summary>Its set-up lasts until the player has answered the consent form. An error is logged and ends the wait too.</summary>
[Submodule(typeof(AdvertisingModule), initWithParent: true, activeWithParent: true)]
public sealed class ConcentModule : BaseModule
{
    private IConsentForm? _consentForm;
    private bool _isRequested;
    private bool _isResponceReceived;

    protected override async Task Setup()
    {
        // Requested before the base set-up, so that the two can overlap.
        Providers.Consent.UpdateInformation(isUnderAgeOfConsent: false, OnConsentInfoUpdated);
        await base.Setup();
        await WaitingForRequest();
        ShowConsentForm();
        await WaitingForResponce();
    }

    private static void Report(VendorError? error, string success)
    {
        if (error is null)
            Note(success);
        else
            Log.Error($"[ConcentModule] {error}");
    }

    private static void Note(string message) => Log.Warning($"[ConcentModule] {message}");

    private async Task WaitingForRequest()
    {
        while (!_isRequested)
            await Scheduler.NextFrame();
    }

    private async Task WaitingForResponce()
    {
        while (!_isResponceReceived)
            await Scheduler.NextFrame();
    }

    private void OnConsentInfoUpdated(VendorError? error)
    {
        // A failed update goes to the handler for a loaded form, which logs the error and ends the
        // first wait.
        if (error is null)
            Providers.Consent.LoadForm(GetConsentForm);
        else
            GetConsentForm(form: null, error);
    }

    private void GetConsentForm(IConsentForm? form, VendorError? error)
    {
        _consentForm = form;
        Report(error, "The consent form was loaded");
        // Set even when there is no form; ShowConsentForm deals with the null.
        _isRequested = true;
    }

    private void ShowConsentForm()
    {
        // If ads can already be requested, no form is shown and the second wait ends at once.
        // Otherwise the loaded form is shown, or the vendor is asked to load and show one if
        // required; both of these end in OnConsentFormShown.
        if (Providers.Consent.CanRequestAds)
        {
            Note("Ads can be requested");
            _isResponceReceived = true;
        }
        else if (_consentForm is not null)
        {
            _consentForm.Show(OnConsentFormShown);
        }
        else
        {
            Note("No consent form was loaded");
            Providers.Consent.LoadAndShowFormIfRequired(OnConsentFormShown);
        }
    }

    private void OnConsentFormShown(VendorError? error)
    {
        Report(error, "The consent information was gathered");
        _isResponceReceived = true;
    }
}
