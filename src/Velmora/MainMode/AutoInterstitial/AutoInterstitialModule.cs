namespace Velmora.MainMode.AutoInterstitial;

/// <summary>Shows an interstitial on its own at quiet moments, once the chain has come far enough.</summary>
[Submodule(typeof(MainModeModule), initWithParent: true, activeWithParent: true)]
public sealed class AutoInterstitialModule : BaseModuleWithAPI<AutoInterstitialAPI, AutoInterstitialModule>;
