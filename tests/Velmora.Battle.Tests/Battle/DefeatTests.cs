/*
 * Follows the hero from his death to his return, by the countdown that sends him home, by a
 * watched advert or by a restart of the game. Each case gets a fresh game in which he carries
 * wood, stone and gold into an arena with a boss. Fall brings him to the defeat screen, Belongings
 * shows what the way back cost him, and AssertHeroCanWalk proves that he obeys the controls again.
 */
using Platform.Input;
using Velmora.Battle.DamageFeature;
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.DungeonsFeature.Components;
using Velmora.Battle.DungeonsFeature.Events;
using Velmora.Battle.DungeonsFeature.View;
using Velmora.Content.Ids;
using Velmora.Content.Screens.Kit;
using Velmora.Game.ValuablesFeature.Components;

namespace Velmora.Tests.Battle;

public sealed class DefeatTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start(new GameSetup().Wearing(EquipmentIds.ShortSword));

    public DefeatTests()
    {
        _game.Give(ValuableIds.Wood, 7);
        _game.Give(ValuableIds.Stone, 1);
        _game.Give(ValuableIds.Gold, 500);
        _game.EnterDungeon(DungeonVisits.Arena("E............\n.@..........B"));
        _game.Advance(0.5f);
    }

    private Entity Hero => _game.Hero;

    private (int, int, int) Belongings =>
        (_game.CountOf(ValuableIds.Wood), _game.CountOf(ValuableIds.Stone), _game.CountOf(ValuableIds.Gold));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void HeroWhoFallsMidDodgeWithTheBossComesHomeOnHisFeetWithHalfHisGoods()
    {
        var exits = _game.Record<DungeonExitEvent>();
        _game.Press(Key.Space);
        // The boss's fatal hit is made before the hero is killed in Fall, with no wait between
        // them, so both deaths land in the middle of the dodge.
        DamageFactory.MakeDamage(_game.Boss, 9999);
        Fall();
        Assert.Equal("10", _game.Get<UIHeroDefeatScreen>().TimerCounter.Text);
        _game.CloseLevelUp();

        _game.AdvanceUntil(() => !Hero.HasComponent<DeathTag>());

        Assert.True(_game.IsPlayable);
        // The exit counts as incomplete although the boss is dead too.
        Assert.False(Assert.Single(exits).isComplete);
        // Wood goes from 7 to 4 and stone from 1 to 0, which fits halving with ties rounded to the
        // even number: 3.5 to 4 and 0.5 to 0. Gold is left whole.
        Assert.Equal((4, 0, 500), Belongings);
        Assert.Empty(_game.Entities<DiscardedValuableTag>());
        AssertHeroCanWalk();
    }

    [Fact]
    public void AdvertHoldsTheCountdownAndRaisesTheHeroUnlessItIsSkipped()
    {
        Fall();
        _game.Click(AdvertButtons.Name);
        var secondsLeft = Hero.GetComponent<AutoResurrection>().time;
        _game.Advance(2);
        // The time must be exactly the same, since the countdown stands still while the advert
        // runs. After the skip, two seconds have to take more than one off it.
        Assert.Equal(secondsLeft, Hero.GetComponent<AutoResurrection>().time);
        _game.SkipAdvert();
        _game.Advance(2);
        Assert.True(Hero.GetComponent<AutoResurrection>().time < secondsLeft - 1);

        _game.Click(AdvertButtons.Name);
        _game.WatchAdvert();
        _game.AdvanceUntil(() => !Hero.HasComponent<DeathTag>());
        // This hit comes right after he rises and must do nothing, so zero wounds prove both full
        // health and a moment of protection.
        _game.Hurt(Hero, 10);

        Assert.Equal(0, Hero.Wounds);
        Assert.True(_game.IsInDungeon);
        Assert.False(_game.Get<UIHeroDefeatScreen>().IsShown);
        Assert.Equal((7, 1, 500), Belongings);
        AssertHeroCanWalk();
    }

    [Fact]
    public void WithoutAnAdvertTheOfferCannotBeTaken()
    {
        _game.StandIns.HasRewardedVideo = false;

        Fall();

        Assert.False(_game.Get<UIHeroDefeatScreen>().SaveButton.Button.IsInteractable);
    }

    [Fact]
    public void ClosingTheGameWhileDeadLosesNothing()
    {
        Fall();

        _game.Restart();

        Assert.Equal((7, 1, 500), Belongings);
        Assert.Equal(EquipmentIds.ShortSword, Assert.Single(_game.OwnedItems).id);
        AssertHeroCanWalk();
    }

    /// <summary>
    /// Waits for AutoResurrection and not just for death, because the countdown is what the tests
    /// go on to use. One more frame runs before they read the screen.
    /// </summary>
    private void Fall()
    {
        _game.Kill(Hero);
        _game.AdvanceUntil(() => Hero.HasComponent<AutoResurrection>());
        _game.Step();
    }

    /// <summary>
    /// Measures from where he stands now, so it works at home and in a dungeon alike.
    /// </summary>
    private void AssertHeroCanWalk()
    {
        var start = _game.HeroPosition;
        _game.Hold(Key.D, 0.3f);
        Assert.True(_game.HeroPosition.X > start.X + 0.5f);
    }
}
