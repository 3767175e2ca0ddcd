/*
 * Tests the level-up sequence: time slows to a halt, the screen shows new stats and rewards, and
 * closing it restarts time and drops the rewards for the hero to collect. Tests usually edit the
 * reward table first, then reach a level, close the screen and wait for the drops to arrive.
 * Others break into the sequence with a death, an exit from the dungeon, a camera tour or another
 * level, and check that time, input and rewards come out right.
 */
using Platform.Input;
using Platform.UI;
using Velmora.Battle.DamageFeature.Components;
using Velmora.Content.Ids;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Player.Experience.LevelUpScreen.View;
using Velmora.Game.Player.Experience.Rewards.Configs;
using Velmora.Game.UI;
using Velmora.MainMode.PointingFeature;
using Velmora.MainMode.PointingFeature.Service;

namespace Velmora.Tests.Experience;

public sealed class LevelUpTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own game and edits to its rewards
    /// do not reach the others.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private UILevelUpScreen Screen => _game.Get<UILevelUpScreen>();
    /// <summary>
    /// This is the running world's own table, so writing to it before a level is reached changes
    /// what that level grants.
    /// </summary>
    private Dictionary<int, RewardConfig[]> Rewards => _game.World.OneData<LevelUpRewardsConfigData>().levelRewards;

    private List<UIRewardView> ShownRewards => [.. Screen.RewardsView.RewardViews.Where(it => it.SceneObject.IsActive)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void GameSlowsToAStandstillUntilTheScreenIsSkippedAndClosed()
    {
        _game.Reach(3);
        // Time runs at full speed 1.9 seconds after the level-up, is about halfway down at 2.5,
        // and stands still by 3.5, when the screen is read.
        _game.Advance(1.9f);
        Assert.Equal(1, Time.Scale);
        _game.Advance(0.6f);
        Assert.Equal(0.5f, Time.Scale, tolerance: 0.06f);
        Assert.False(Screen.IsShown);

        _game.Advance(1);
        Assert.Equal((0, "3"), (Time.Scale, Screen.NewLevelText.Text));
        // Levels 1 to 3 were passed in one go, so the old value comes from row 1 and the new one
        // from row 3; row 2 is not shown.
        Assert.Equal($"{_game.RowOf(1).stats.maxHp}", Screen.HealthChangesView.PrevAttributeValueText.Text);
        Assert.Equal($"{_game.RowOf(3).stats.damage}", Screen.AttackChangesView.NewAttributeValueText.Text);

        // The first click only skips ahead: the screen stays and time is still stopped. It takes
        // the second to close it.
        _game.Click("Continue");
        _game.Advance(0.3f);
        Assert.Equal((0, true), (Time.Scale, Screen.IsShown));
        _game.Click("Continue");
        _game.Advance(0.3f);
        Assert.Equal((1, false), (Time.Scale, Screen.IsShown));
    }

    [Fact]
    public void RewardsOfAllLevelsPassedAreMergedAndDroppedOnClosing()
    {
        // Level 2 gives 50 gold and 3 helmet materials, level 4 a cap and 30 gold, and level 3 has
        // no entry at all. The gold is merged into one slot of 80 at its first place, giving 80,
        // 3, 5.
        Rewards[2] = [Gold(50), Reward("Helmet", RewardType.EquipmentMaterial, 3)];
        Rewards.Remove(3);
        Rewards[4] = [Reward(EquipmentIds.LeatherCap, RewardType.Equipment, 5), Gold(30)];
        _game.PutHeroOnEmptyGround();

        _game.Reach(4);
        _game.Advance(4);
        Assert.Equal(["80", "3", "5"], ShownRewards.Select(slot => slot.CountText.Text));
        // Nothing is handed out while the screen is open.
        Assert.Equal(0, _game.CountOf(ValuableIds.Gold));

        _game.CloseLevelUp();
        _game.Advance(3);
        Assert.Equal((80, 3), (_game.CountOf(ValuableIds.Gold), _game.MaterialsOf(EquipmentType.Helmet)));
        // The 5 on the cap's slot does not mean five caps: exactly one item is owned.
        Assert.Equal(EquipmentIds.LeatherCap, Assert.Single(_game.OwnedItems).id);
    }

    [Fact]
    public void EveryAuthoredRewardHasAnIconAndCanBeDropped()
    {
        // Levels are taken in ascending order because experience only grows, so each round passes
        // one table entry at a time.
        foreach (var level in Rewards.Keys.Order())
        {
            _game.Reach(level);
            _game.CloseLevelUp();
            Assert.Equal(Rewards[level].Length, ShownRewards.Count(slot => slot.Icon.Icon is not null));
        }
    }

    [Fact]
    public void SecondLevelDoesNotStartTimeBehindTheScreenAndOneCloseGivesBothRewards()
    {
        (Rewards[2], Rewards[3]) = ([Gold(5)], [Gold(7)]);
        _game.PutHeroOnEmptyGround();
        _game.Reach(2);
        // The second level arrives before the slowdown for the first has begun.
        _game.Advance(1.5f);
        _game.Reach(3);
        _game.AdvanceUntil(() => Screen.IsShown);

        // Ends either when time runs again or when the screen has moved on to level 3. The check
        // below tells which, as time must still be stopped.
        _game.AdvanceUntil(() => Time.Scale > 0 || Screen.NewLevelText.Text == "3");
        Assert.Equal(0, Time.Scale);

        _game.CloseLevelUp();
        _game.Advance(3);
        Assert.Equal((1, 12), (Time.Scale, _game.CountOf(ValuableIds.Gold)));
    }

    [Theory]
    [InlineData(RewardType.Valuable)]
    [InlineData(RewardType.Equipment)]
    [InlineData(RewardType.EquipmentMaterial)]
    public void UnknownRewardIsLoggedAndCostsNeitherTheScreenNorTheOtherRewards(RewardType type)
    {
        // The unknown reward comes first, so the gold behind it shows that handing out goes on
        // after the error.
        Rewards[2] = [Reward("moonDust", type, 1), Gold(5)];
        _game.PutHeroOnEmptyGround();

        _game.Reach(2);
        _game.CloseLevelUp();
        _game.Advance(3);

        Assert.Null(ShownRewards[0].Icon.Icon);
        Assert.Contains(_game.TakeErrors(), error => error.Message.Contains("moonDust"));
        Assert.Equal(5, _game.CountOf(ValuableIds.Gold));
    }

    [Fact]
    public void ScreenClosesDuringACameraTourWhichKeepsItsLockToItsEnd()
    {
        _game.Reach(2);
        _game.Advance(2);
        _game.World.GetModule<PointingModule>().Require<PointingService>().MoveCameraToTarget(_game.Hero.Transform);

        _game.CloseLevelUp();

        // Both the pointer and the joystick must still be off after closing, because the tour
        // holds its own lock until it ends.
        Assert.False(UserInterface.IsGamePointerOn || _game.Get<UIRoot>().Input.Joystick.IsEnabled);
        _game.AdvanceUntil(() => UserInterface.IsGamePointerOn);
    }

    /// <summary>
    /// Death comes either at once or at 2.8 seconds, in the middle of the slowdown.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2.8f)]
    public void DyingWhileLevellingUpLeavesNeitherTimeStoppedNorInputLocked(float secondsToDeath)
    {
        _game.EnterDungeon(DungeonVisits.Arena("E............\n.@..........B"));
        _game.Reach(2);
        _game.Advance(secondsToDeath);
        _game.Kill(_game.Hero);

        _game.CloseLevelUp();
        // Waits for the hero to be back without his death tag. Moving him by key afterwards fails
        // if time is stopped or input is still locked.
        _game.AdvanceUntil(() => _game.IsPlayable && !_game.Hero.HasComponent<DeathTag>());

        var start = _game.HeroPosition;
        _game.Hold(Key.D, 0.3f);
        Assert.True(_game.HeroPosition.X > start.X + 0.5f);
    }

    /// <summary>
    /// The exit falls before the slowdown at 1 second, and late in it at 2.8 and 2.95.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2.8f)]
    [InlineData(2.95f)]
    public void LeavingTheDungeonWhileLevellingUpKeepsTheRewards(float secondsToExit)
    {
        Rewards[2] = [Gold(5)];
        _game.EnterDungeon(DungeonVisits.Arena("E............\n.@..........B"));
        _game.Reach(2);
        _game.Advance(secondsToExit);

        _game.LeaveDungeon();
        _game.CloseLevelUp();
        _game.Advance(3);

        Assert.Equal(5, _game.CountOf(ValuableIds.Gold));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PanelInADungeonHoldsOnlyTheRowsThatHaveAppeared(bool hasRewards)
    {
        if (!hasRewards)
            Rewards.Remove(2);
        _game.EnterDungeon(DungeonVisits.Arena("E............\n.@..........B"));
        _game.Reach(2);
        _game.AdvanceUntil(() => Screen.IsShown);
        var column = Screen.HealthChangesView.SceneObject.Parent!.Get<Widget>();
        // The set of rows is fixed here, while their heights are read again on each frame below.
        var rows = column.SceneObject.Children.Where(row => row.IsActive).Select(row => row.Get<Widget>()).ToList();
        var attribute = Screen.HealthChangesView.SceneObject.Get<Widget>();

        // What lies in the column but is not drawn yet: never so much as one attribute row, even at the opening.
        var mostUnseen = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            // WindowRect is the height as drawn now and Size the full height of the row, so a row
            // still unfolding counts only for its visible part.
            var drawn = rows.Sum(row => row.WindowRect.Height);
            mostUnseen = MathF.Max(mostUnseen, column.WindowRect.Height - drawn);
            _game.Step();
        }

        // Rewards add one row to the three that are there without them.
        Assert.Equal(hasRewards ? 4 : 3, rows.Count);
        Assert.InRange(mostUnseen, 0, attribute.WindowRect.Height * 0.9f);
        // By the last frame the rows must be drawn at full height, which shows that the 120 frames
        // covered the whole unfolding.
        Assert.Equal(rows.Sum(row => row.Size.Y), rows.Sum(row => row.WindowRect.Height), 0.5f);
    }

    private static RewardConfig Gold(int count) => Reward(ValuableIds.Gold, RewardType.Valuable, count);

    private static RewardConfig Reward(string id, RewardType type, int count) =>
        new()
        {
            id = id,
            type = type,
            count = count,
        };
}
