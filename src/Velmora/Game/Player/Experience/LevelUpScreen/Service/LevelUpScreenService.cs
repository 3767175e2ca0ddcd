/*
 * Fills the level-up screen with the stats and rewards of a level range, opens it, and calls back
 * once it is hidden. The stats come from the rows of the hero's config and the rewards from
 * RewardsAPI, with their icons looked up on the way.
 */
using Velmora.Game.Player.Configs;
using Velmora.Game.Player.Experience.LevelUpScreen.Data;
using Velmora.Game.Player.Experience.LevelUpScreen.RewardIcons;
using Velmora.Game.Player.Experience.LevelUpScreen.View;
using Velmora.Game.Player.Experience.Rewards;
using Velmora.Game.UI;

namespace Velmora.Game.Player.Experience.LevelUpScreen.Service;

[InjectService(typeof(LevelUpScreenModule))]
public sealed class LevelUpScreenService(DataWorld world, UILevelUpScreen screen, RewardIconsProvider icons)
{
    /// <summary>A screen that is already open is refilled, and its closing then answers both calls.</summary>
    public void Show(int prevPlayerLevel, int currentPlayerLevel, Action onHidden)
    {
        screen.OnHidden += ReportOnce;
        screen.Init(CreateLevelUpInfo(prevPlayerLevel, currentPlayerLevel));
        screen.Show();

        void ReportOnce(UIScreen _)
        {
            // Removed before the callback runs, so that a later closing of this reused screen does
            // not report, and drop the rewards, a second time. Each call of Show has its own
            // ReportOnce, so this takes off no other call's.
            screen.OnHidden -= ReportOnce;
            onHidden();
        }
    }

    private LevelUpInfo CreateLevelUpInfo(int prev, int current) =>
        new(
            current,
            CreateAttributeChanges(prev, current, stats => stats.maxHp),
            CreateAttributeChanges(prev, current, stats => stats.damage),
            CreateRewards(prev, current)
        );

    /// <summary>
    /// Levels count the config rows from 1. With a maxHp of 100, none and 120 in the first three
    /// rows, going from 2 to 3 gives 100 and 120. The result is never null, so a stat that did not
    /// change is shown too.
    /// </summary>
    private AttributeChangesInfo CreateAttributeChanges(
        int prev,
        int current,
        Func<PlayerLevelStatsInfo, float?> selector
    ) => new(GetPlayerStatAtLevel(prev, selector), GetPlayerStatAtLevel(current, selector));

    /// <summary>
    /// The query is lazy: the icons are looked up when UILevelUpScreen.Init copies the list.
    /// </summary>
    private IEnumerable<RewardInfo> CreateRewards(int prev, int current) =>
        world
            .GetAPI<RewardsAPI, RewardsModule>()
            .GetRewardsAtLevelRange(prev, current)
            .Select(reward => new RewardInfo(icons.GetIcon(reward.type, reward.id), reward.count));

    // A row that leaves a stat out keeps that of the rows before it.
    private float GetPlayerStatAtLevel(int level, Func<PlayerLevelStatsInfo, float?> selector) =>
        world
            .OneData<PlayerConfigData>()
            .levels.Take(level)
            .Select(row => selector(row.stats))
            .LastOrDefault(value => value is not null)
        ?? 0;
}
