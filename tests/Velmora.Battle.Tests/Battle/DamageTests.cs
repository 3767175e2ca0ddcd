/*
 * Checks how damage and healing are resolved in a running headless game. xUnit builds a new
 * instance for each case, so the constructor gives each one its own arena with a frozen slime, and
 * Dispose ends that game. A test adjusts the hero's components, creates hits or heal requests,
 * lets frames run, and then reads health, recorded events and the floating numbers.
 */
using Velmora.Battle.DamageFeature;
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.DamageFeature.Events;
using Velmora.Battle.DamageFeature.Settings;
using Velmora.Battle.DamageFeature.View;
using Velmora.Battle.EnemiesFeature.View;

namespace Velmora.Tests.Battle;

public sealed class DamageTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly Entity _slime;

    public DamageTests()
    {
        _game.EnterDungeon(DungeonVisits.Arena("@........2"));
        _game.FreezeEnemies();
        _slime = _game.Enemies[0];
        // With no chance of a critical the amounts are exact; the test about criticals sets the
        // chance to 1 itself.
        Hero.GetComponent<CriticalDamage>().chance = 0;
    }

    private Entity Hero => _game.Hero;

    private List<UIFloatingHealthIndicator> Numbers =>
        _game
            .Entities<ViewComponent<UIFloatingHealthIndicator>>()
            .ConvertAll(it => it.View<UIFloatingHealthIndicator>());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OverkillLeavesNoHealthAndASecondHitInThePassIsDropped()
    {
        var (hits, deaths) = (_game.Record<OnEntityDamagedEvent>(), _game.Record<OnEntityDeadEvent>());

        // This hit is made without running a frame, so it is still pending when the second one
        // joins it.
        DamageFactory.MakeDamage(_slime, 9999);
        _game.Hurt(_slime, 1);

        Assert.Equal((0f, 1, 1), (_slime.Health.current, hits.Count, deaths.Count));
        Assert.Empty(_game.Entities<DamageComponent>());
    }

    /// <summary>
    /// A plain 18.8 is shown cut to 18. The critical shows 37, which fits doubling to 37.6 before
    /// cutting; cutting first would give 36.
    /// </summary>
    [Theory]
    [InlineData(true, "37")]
    [InlineData(false, "18")]
    public void OnlyAHitWithASourceIsCriticalAndEachShowsInItsColourForAWhile(bool hasSource, string shown)
    {
        Hero.GetComponent<CriticalDamage>().chance = 1;
        var hit = DamageFactory.MakeDamage(_slime, 18.8f);
        if (hasSource)
            hit.From(Hero);
        _game.Step(2);

        var colors = _game.Get<FloatingHealthIndicatorSettings>().enemiesInfo;
        var (view, number) = (_slime.View<EnemyView>(), Assert.Single(Numbers).Text);
        Assert.Equal((shown, hasSource ? colors.criticalDamageColor : colors.damageColor), (number.Text, number.Color));
        Assert.Equal(_slime.Health.current, view.HealthBar.Slider.Value);
        Assert.NotEqual(Color.Clear, view.Material.Flash);

        _game.Advance(1.1f);
        Assert.Empty(Numbers);
        Assert.Equal(Color.Clear, view.Material.Flash);
    }

    [Fact]
    public void EvadedHitsAndThoseOnTheInvulnerableLeaveNoTrace()
    {
        Hero.GetComponent<Evade>().chance = 1;
        _game.Hurt(Hero, 10);
        // Evade has to go, or it could be what stops the second hit instead of the
        // invulnerability.
        Hero.RemoveComponent<Evade>().AddComponent(new Invulnerability { time = 0.5f });
        _game.Hurt(Hero, 10);
        Assert.Equal(0, Hero.Wounds);
        Assert.Empty(Numbers);

        _game.Advance(0.6f);
        _game.Hurt(Hero, 10);
        Assert.Equal(10, Hero.Wounds);
    }

    [Fact]
    public void HealingHitGivesBackATwentiethOfTheHerosHealth()
    {
        _game.Hurt(Hero, 50);
        Hero.GetComponent<RestoreHpByDamage>().chance = 1;

        // The hit is only 1, so the heal has to come from the hero's maximum: if that were 100, he
        // would regain 5 and keep 45 wounds.
        DamageFactory.MakeDamage(_slime, 1).From(Hero);
        _game.Step();

        Assert.Equal(50 - Hero.Health.max / 20, Hero.Wounds, 3);
    }

    [Fact]
    public void RegenerationTicksButNeverDisplacesALargerHeal()
    {
        _game.Hurt(Hero, 50);
        // GetComponent returns a reference, so this assignment replaces the component in place.
        Hero.GetComponent<RestoreHpOverTime>() = new() { delay = 1, value = 2 };
        var heals = _game.Record<OnEntityHealedEvent>();

        Hero.RequestHeal(47);
        _game.Advance(4.5f);

        // Of 50 wounds the request leaves 3, the first tick 1 and the second none. The last event
        // still reports the full 2, and no further tick is recorded at full health.
        Assert.Equal([47, 2, 2], heals.Select(heal => heal.healValue));
        Assert.Equal(0, Hero.Wounds);
    }
}
