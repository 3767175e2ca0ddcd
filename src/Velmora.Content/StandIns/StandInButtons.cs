namespace Velmora.Content.StandIns;

/// <summary>The names of the buttons on the stand-ins' screens.</summary>
public static class StandInButtons
{
    public const string AcceptConsent = nameof(AcceptConsent);
    public const string DeclineConsent = nameof(DeclineConsent);
    public const string SkipAdvert = nameof(SkipAdvert);
    public const string ConfirmPurchase = nameof(ConfirmPurchase);
    public const string CancelPurchase = nameof(CancelPurchase);
}
