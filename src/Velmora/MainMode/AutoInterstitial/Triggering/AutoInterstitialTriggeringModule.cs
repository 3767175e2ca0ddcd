namespace Velmora.MainMode.AutoInterstitial.Triggering;

/// <summary>Watches for a quiet moment. Active only while the triggers are armed, between a cooldown and its advert.</summary>
[Submodule(typeof(AutoInterstitialModule), initWithParent: true, activeWithParent: false)]
public sealed class AutoInterstitialTriggeringModule : BaseModule;
