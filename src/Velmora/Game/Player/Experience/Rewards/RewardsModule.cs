using Velmora.Game.Player.Experience.Rewards.Configs;

namespace Velmora.Game.Player.Experience.Rewards;

/// <summary>What each new level gives. The rewards are dropped round the hero, and are not saved until he has them.</summary>
[Submodule(typeof(ExperienceModule), initWithParent: true, activeWithParent: true)]
public sealed class RewardsModule : BaseModuleWithAPI<RewardsAPI, RewardsModule>
{
    public const string ConfigPath = "Player/LevelUpRewardsConfig";

    protected override async Task Setup()
    {
        await base.Setup();
        await LoadConfigAsOneData<LevelUpRewardsConfigData>(ConfigPath);
    }
}
