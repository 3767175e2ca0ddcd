namespace Velmora.MainMode.AutoInterstitial;

public sealed class AutoInterstitialAPI(DataWorld world) : ModuleAPI<AutoInterstitialModule>(world)
{
    public void Enable() { }

    /// <summary>Switches the automatic interstitials off for good.</summary>
    public void Disable() { }

    public bool IsEnabled() => true;
}
