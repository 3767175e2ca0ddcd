using Velmora.MainMode.AutoInterstitial.Data;
using Velmora.MainMode.AutoInterstitial.Service;
using Velmora.MainMode.AutoInterstitial.Triggering;

namespace Velmora.MainMode.AutoInterstitial;

/// <summary>
/// The switch of the automatic interstitials. It holds nothing of its own, so the one made at the last start of the
/// islands still serves in a dungeon, where the module is absent.
/// </summary>
public sealed class AutoInterstitialAPI(DataWorld world, AutoInterstitialSaveService saveService)
    : ModuleAPI<AutoInterstitialModule>(world)
{
    public void Enable()
    {
        Data.isDisabled = false;
        saveService.Save();
    }

    /// <summary>Switches the automatic interstitials off for good.</summary>
    public void Disable()
    {
        if (World.GetModule<AutoInterstitialTriggeringModule>().IsInitialized)
            World.DeactivateModule<AutoInterstitialTriggeringModule>();
        Data.isDisabled = true;
        saveService.Save();
    }

    public bool IsEnabled() => !Data.isDisabled;

    private ref AutoInterstitialData Data =>
        ref World.IsOneDataExists<AutoInterstitialData>()
            ? ref World.OneData<AutoInterstitialData>()
            : ref World.CreateOneData(new AutoInterstitialData());
}
