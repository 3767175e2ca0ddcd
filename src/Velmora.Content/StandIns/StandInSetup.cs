using Platform.Storage;
using Platform.Vendors;
using Velmora.Content.StandIns.Adverts;
using Velmora.Content.StandIns.Consent;
using Velmora.Content.StandIns.Reports;
using Velmora.Content.StandIns.Store;

namespace Velmora.Content.StandIns;

/// <summary>
/// What stands in for the consent, advert, store, analytics and attribution providers. A host says where the reports
/// go; a test may also change, at any moment, how each call is answered.
/// </summary>
public sealed class StandInSetup
{
    /// <summary>Takes one <see cref="ReportedEvent"/> per line, like <see cref="Attribution"/>.</summary>
    public IJournal Analytics { get; init; } = new MemoryJournal();

    public IJournal Attribution { get; init; } = new MemoryJournal();

    public Reply ConsentUpdate { get; } = new();

    public Reply ConsentFormLoad { get; } = new();

    public Reply ConsentFormShow { get; } = new();

    public Reply AdvertsStart { get; } = new();

    public Reply RewardedShow { get; } = new();

    public Reply InterstitialLoad { get; } = new();

    public Reply InterstitialShow { get; } = new();

    public Reply StoreStart { get; } = new();

    public Reply Purchase { get; } = new();

    /// <summary>While this is false, no rewarded video is ready.</summary>
    public bool HasRewardedVideo { get; set; } = true;

    internal VendorSet CreateVendors()
    {
        var overlay = new Overlay();
        return new()
        {
            Consent = new StandInConsent(this, overlay),
            Adverts = new StandInAdverts(this, overlay),
            Store = new StandInStore(this, overlay),
            Analytics = new StandInAnalytics(Analytics),
            Attribution = new StandInAttribution(Attribution),
        };
    }
}
