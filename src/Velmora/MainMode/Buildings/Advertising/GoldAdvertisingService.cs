using Velmora.Game.Player;
using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Components;

namespace Velmora.MainMode.Buildings.Advertising;

/// <summary>
/// Pays a building's gold for a watched advert of its own, then rests. The rest is measured on the device's clock and
/// never saved, so every launch of the game starts ready.
/// </summary>
public abstract class GoldAdvertisingService(DataWorld world)
{
    protected DataWorld World => world;

    protected abstract RewardedGoldAdvertisingInfo Info { get; }

    /// <summary>In the world's record, which outlives the island but not the game.</summary>
    protected abstract ref DateTime NextRewardTime { get; }

    public abstract string GetAdId();

    public int GetGoldCount() => Info.goldCount;

    public bool IsOnCooldown() => NextRewardTime > WallClock.Now;

    public TimeSpan GetRemainCooldown()
    {
        var left = NextRewardTime - WallClock.Now;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    public void OnRewardedVideoFinished(string id)
    {
        if (id != GetAdId())
            return;

        GrantReward();
        NextRewardTime = WallClock.Now.AddSeconds(Info.cooldown);
        RaiseGranted();
    }

    /// <summary>Counted in the next run pass.</summary>
    public void GrantReward() =>
        world.Player.AddNewComponent(new ChangeValuableCountRequest(ValuablesAPI.GoldId, Info.goldCount));

    protected abstract void RaiseGranted();
}
