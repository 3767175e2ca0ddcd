using Velmora.Game.Advertising.Rewarded.Service;

namespace Velmora.Game.Advertising.Rewarded;

/// <summary>The videos that a player chooses to watch for a reward. Inactive until the advert provider is up.</summary>
[Submodule(typeof(AdvertisingModule), initWithParent: true, activeWithParent: false)]
public sealed class RewardedModule : BaseModuleWithAPI<RewardedAPI, RewardedModule>
{
    protected override async Task Setup()
    {
        await base.Setup();
        container.Register<RewardedAdvertisingService>().AsSingleton();
        container.Register<IRewardedAdvertisingService>(Require<RewardedAdvertisingService>);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Require<RewardedAdvertisingService>().Initialize();
    }

    protected override void OnDeactivate()
    {
        Require<RewardedAdvertisingService>().Deinitialize();
        base.OnDeactivate();
    }
}
