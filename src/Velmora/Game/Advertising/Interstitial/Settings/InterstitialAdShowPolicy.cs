/*
 * Outcome of a simulated interstitial; the first value is what settings use when none is given.
 */
namespace Velmora.Game.Advertising.Interstitial.Settings;

public enum InterstitialAdShowPolicy
{
    DisplayAndClose,
    DisplayFailed,
}
