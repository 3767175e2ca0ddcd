/*
 * Sets up the level-up screen's module and registers the RewardIconsProvider, which
 * LevelUpScreenService takes in its constructor to find the icons of the rewards.
 */
using Velmora.Game.Player.Experience.LevelUpScreen.RewardIcons;
using Velmora.Game.Player.Experience.Rewards.Configs;
using Velmora.Game.ValuablesFeature.Settings;

namespace Velmora.Game.Player.Experience.LevelUpScreen;

/// <summary>Stays active whether or not its screen is shown.</summary>
[Submodule(typeof(ExperienceModule), initWithParent: true, activeWithParent: true)]
public sealed class LevelUpScreenModule : BaseModuleWithAPI<LevelUpScreenAPI, LevelUpScreenModule>
{
    protected override async Task Setup()
    {
        await base.Setup();
        container.Register<RewardIconsProvider>(CreateIconsProvider).AsSingleton();
    }

    /// <summary>
    /// A reward type with no entry here still appears on the screen, but without an icon and with a
    /// line in the log, so a new RewardType needs its own provider in this map.
    /// </summary>
    private RewardIconsProvider CreateIconsProvider() =>
        new(
            new Dictionary<RewardType, IRewardIconProvider>
            {
                [RewardType.Valuable] = new ValuableRewardIconProvider(
                    world.GetModule<GameModule>().Require<ValuablesSettings>()
                ),
                [RewardType.Equipment] = new EquipmentIconProvider(world),
                [RewardType.EquipmentMaterial] = new EquipmentMaterialIconProvider(world),
            }
        );
}
