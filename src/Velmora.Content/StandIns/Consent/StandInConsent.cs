/*
 * Answers the consent calls through the setup's replies and stores the player's choice in
 * Preferences. LoadAndShowFormIfRequired loads the form, which is this object itself, and shows it
 * only while no answer is stored.
 */
using Platform.Storage;
using Platform.Vendors;
using Quorrel;

namespace Velmora.Content.StandIns.Consent;

/// <summary>Asks once per installation, and remembers either answer.</summary>
internal sealed class StandInConsent(StandInSetup setup, Overlay overlay) : IConsentProvider, IConsentForm
{
    private const string AnswerKey = "standIns.consent";

    /// <summary>
    /// True after a refusal too: it tells that the question was answered, not how.
    /// </summary>
    public bool CanRequestAds => Preferences.HasKey(AnswerKey);

    public void UpdateInformation(bool isUnderAgeOfConsent, Action<VendorError?> completed) =>
        setup.ConsentUpdate.Answer(completed);

    public void LoadForm(Action<IConsentForm?, VendorError?> completed) =>
        setup.ConsentFormLoad.Answer(error => completed(error is null ? this : null, error));

    public void LoadAndShowFormIfRequired(Action<VendorError?> completed) =>
        LoadForm(
            (form, error) =>
            {
                // With an answer already stored, error is null here and the call succeeds without
                // a screen.
                if (form is null || CanRequestAds)
                    completed(error);
                else
                    form.Show(completed);
            }
        );

    public void Show(Action<VendorError?> completed) => ShowAsync(completed).Forget();

    private async Task ShowAsync(Action<VendorError?> completed)
    {
        // A scripted failure shows and stores nothing, so the question is still open next time.
        var error = setup.ConsentFormShow.TakeFailure();
        if (error is null)
        {
            // The key is written only after the answer, so leaving the game at the form leaves it
            // unanswered.
            Preferences.SetString(AnswerKey, await overlay.AskAsync(ConsentScreen.Build) ? "accepted" : "declined");
            Log.Guard(Preferences.Flush);
        }

        await setup.ConsentFormShow.WaitAsync();
        completed(error);
    }
}
