namespace Velmora.MainMode.AutoInterstitial.Events;

/// <summary>A quiet moment came; the placement names the trigger that saw it.</summary>
public readonly record struct ShowInterstitialSignal(string placement);
