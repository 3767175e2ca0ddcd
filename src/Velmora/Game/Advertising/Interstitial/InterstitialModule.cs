/*
 * Wires the interstitial service into the module's life: Setup registers it, activation creates
 * and loads the advert, and deactivation releases it. Activation and deactivation must reach the
 * same service instance, hence the singleton.
 */
using Velmora.Game.Advertising.Interstitial.Service;

namespace Velmora.Game.Advertising.Interstitial;

/// <summary>Keeps one full-screen advert loaded and shows it on request. Inactive until the advert provider is up.</summary>
[Submodule(typeof(AdvertisingModule), initWithParent: true, activeWithParent: false)]
public sealed class InterstitialModule : BaseModuleWithAPI<InterstitialAPI, InterstitialModule>
{
    protected override async Task Setup()
    {
        await base.Setup();
        container.Register<InterstitialAdvertisingService>().AsSingleton();
        // Resolves the interface to that same singleton, so callers of the API use the instance
        // that was initialized.
        container.Register<IInterstitialAdvertisingService>(Require<InterstitialAdvertisingService>);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Require<InterstitialAdvertisingService>().Initialize();
    }

    protected override void OnDeactivate()
    {
        Require<InterstitialAdvertisingService>().Deinitialize();
        base.OnDeactivate();
    }
}
