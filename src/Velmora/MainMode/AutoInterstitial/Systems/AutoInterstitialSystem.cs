using Platform.Storage;
using Velmora.Game.Advertising.Interstitial;
using Velmora.Game.Advertising.Interstitial.Events;
using Velmora.Game.IAP;
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing.Events;
using Velmora.Game.Shop.Offers;
using Velmora.MainMode.AutoInterstitial.Data;
using Velmora.MainMode.AutoInterstitial.Events;
using Velmora.MainMode.AutoInterstitial.Service;
using Velmora.MainMode.AutoInterstitial.Triggering;
using Velmora.MainMode.Quests;
using Velmora.MainMode.Quests.Events;

namespace Velmora.MainMode.AutoInterstitial.Systems;

/// <summary>Starts the cooldowns, shows the interstitial that a trigger asks for, and stops time while it is shown.</summary>
[EcsSystem(typeof(AutoInterstitialModule))]
public sealed class AutoInterstitialSystem
    : IInitSystem,
        IDestroySystem,
        ISubscribeActivateSystem<OnQuestCompletedEvent>,
        ISubscribeActivateSystem<ShowInterstitialSignal>,
        ISubscribeActivateSystem<OnInterstitialAdDisplayedEvent>,
        ISubscribeActivateSystem<OnInterstitialAdDisplayFailedEvent>,
        ISubscribeActivateSystem<OnInterstitialAdClosedEvent>,
        ISubscribeActivateSystem<OnPurchaseCompletedEvent>
{
    private DataWorld _world = null!;
    private AutoInterstitialSaveService _saveService = null!;

    // Only the time that an interstitial stopped is given back when the islands go.
    private bool _hasStoppedTime;

    private ref AutoInterstitialData Data => ref _world.OneData<AutoInterstitialData>();

    public void Init()
    {
        _saveService.Load();
        var wasDisabled = Data.isDisabled;
        if (!wasDisabled)
            BringUpNoAdsOffer();

        if (IsNoAdsProductBought(orFlagged: true))
        {
            TakeDownNoAdsOffer();
            Data.isDisabled = true;
        }

        if (
            !wasDisabled
            && _world.IsOneDataExists<AutoInterstitialConfigData>()
            && _world
                .GetAPI<QuestAPI, QuestModule>()
                .IsQuestCompleted(_world.OneData<AutoInterstitialConfigData>().activationQuestId)
        )
            StartCooldown();
    }

    public void Destroy()
    {
        if (_hasStoppedTime)
            SetTimeRunning(true);
    }

    public void HandleEvent(OnQuestCompletedEvent ev)
    {
        if (
            !Data.isDisabled
            && _world.IsOneDataExists<AutoInterstitialConfigData>()
            && ev.questId == _world.OneData<AutoInterstitialConfigData>().activationQuestId
        )
            StartCooldown();
    }

    public void HandleEvent(ShowInterstitialSignal ev)
    {
        // A switch-off that came while the triggers were armed must not let one more through.
        if (Data.isDisabled)
        {
            StopTriggers();
            return;
        }

        // A new level's screen slows the game to a standstill and starts it again when it closes; an advert
        // closing under it would set the game running behind it. The triggers stay armed for later.
        if (Time.Scale < 1)
            return;

        var interstitials = _world.GetAPI<InterstitialAPI, InterstitialModule>();
        if (!interstitials.IsAdAvailable())
            return;

        interstitials.ShowAd(ev.placement);
        StopTriggers();
    }

    public void HandleEvent(OnInterstitialAdDisplayedEvent ev) => SetTimeRunning(false);

    public void HandleEvent(OnInterstitialAdDisplayFailedEvent ev) => EndAdvert();

    public void HandleEvent(OnInterstitialAdClosedEvent ev) => EndAdvert();

    public void HandleEvent(OnPurchaseCompletedEvent ev)
    {
        if (!IsNoAdsProductBought(orFlagged: false))
            return;

        // The offer takes itself down on this purchase and keeps the flag; removing it here first would lose the flag.
        Data.isDisabled = true;
        StopTriggers();
    }

    private void EndAdvert()
    {
        SetTimeRunning(true);
        StartCooldown();
    }

    private void StartCooldown()
    {
        if (_world.IsOneDataExists<AutoInterstitialConfigData>())
            _world.ReplaceOneData(
                new AutoInterstitialCooldownData { remainTime = _world.OneData<AutoInterstitialConfigData>().cooldown }
            );
    }

    private void StopTriggers()
    {
        if (_world.IsModuleActive<AutoInterstitialTriggeringModule>())
            _world.DeactivateModule<AutoInterstitialTriggeringModule>();
    }

    private void SetTimeRunning(bool isRunning)
    {
        Time.Scale = isRunning ? 1 : 0;
        _hasStoppedTime = !isRunning;
    }

    private bool IsNoAdsProductBought(bool orFlagged)
    {
        using var products = _world.Select<IAPProduct>().With<StorePurchaseMethod>();
        foreach (var product in products.GetComponents<IAPProduct>())
        {
            if (product.innerId == IAPProductIds.NoAds && (product.isAlreadyBought || (orFlagged && IsFlagged)))
                return true;
        }

        return false;
    }

    private static bool IsFlagged => Preferences.HasKey(NoAdsOfferModule.PurchasedKey);

    // The no-ads offer is on sale exactly while the automatic interstitials are on. Its module lives with the shop,
    // and these two are the only places that move it.
    private void BringUpNoAdsOffer() => _world.BringUpNoAdsOffer();

    private void TakeDownNoAdsOffer() => _world.RemoveNoAdsOffer();
}
