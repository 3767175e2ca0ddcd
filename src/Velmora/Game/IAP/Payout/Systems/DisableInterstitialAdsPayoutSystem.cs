using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing.Events;
using Velmora.MainMode.AutoInterstitial;

namespace Velmora.Game.IAP.Payout.Systems;

/// <summary>
/// Switches the automatic interstitials off. They live on the islands, so a purchase made in a dungeon switches them
/// off when the islands are next built.
/// </summary>
[EcsSystem(typeof(PayoutModule))]
public sealed class DisableInterstitialAdsPayoutSystem
    : ISubscribeActivateSystem<ProcessPurchaseSignal>,
        IInitSystem,
        IDestroySystem
{
    private DataWorld _world = null!;
    private bool _isOwed;

    private AutoInterstitialModule AutoInterstitials => _world.GetModule<AutoInterstitialModule>();

    public void Init() => AutoInterstitials.OnInitialized += PayOwed;

    public void Destroy() => AutoInterstitials.OnInitialized -= PayOwed;

    public void HandleEvent(ProcessPurchaseSignal ev)
    {
        if (!ev.productEntity.With<DisableInterstitialAdsPayout>())
            return;

        _isOwed = true;
        PayOwed();
    }

    private void PayOwed()
    {
        if (!_isOwed || !AutoInterstitials.IsInitialized)
            return;

        _isOwed = false;
        _world.GetAPI<AutoInterstitialAPI, AutoInterstitialModule>().Disable();
    }
}
