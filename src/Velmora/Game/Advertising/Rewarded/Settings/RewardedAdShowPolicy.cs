/*
 * Outcome of a simulated rewarded video; the first value applies when settings name none.
 */
namespace Velmora.Game.Advertising.Rewarded.Settings;

public enum RewardedAdShowPolicy
{
    Success,
    Failed,
}
