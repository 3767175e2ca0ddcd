/*
 * Tests the hero's own fighting: swings, bow shots, changing weapons in mid-attack and dodging.
 * Start puts him in a text-drawn arena with the given gear, or none, freezes the enemies and takes
 * away critical hits. Enemies then stay where a test puts them, and a single hit equals the damage
 * in his AttackerInfo. From there he attacks on his own as frames run, while the tests only move,
 * steer or re-equip him.
 */
using Platform.Input;
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.FightFeature;
using Velmora.Battle.FightFeature.Components;
using Velmora.Battle.Projectiles.Components;
using Velmora.Content.Ids;
using Velmora.Content.Models.Equipment;
using Velmora.Game.Equipment.Components;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Player.Events;

namespace Velmora.Tests.Battle;

public sealed class HeroFightTests
{
    [Fact]
    public void OneSwingHitsAllInFrontAndAnEnemyBehindDoesNotDistractFromThem()
    {
        using var game = Start("2.2.2..@....", EquipmentIds.ShortSword);
        var (behind, left, right) = (game.Enemies[0], game.Enemies[1], game.Enemies[2]);
        game.PutHero(game.HeroPosition, lookingAt: game.HeroPosition + Vector3.UnitX);
        // The enemy behind gets a full second alone beside him. The two in front then appear about
        // 1.97 away, farther than its 1.5, and the swing must still go forward.
        behind.Body.Position = game.HeroPosition - Vector3.UnitX * 1.5f;
        game.Advance(1);

        left.Body.Position = game.HeroPosition + new Vector3(1.8f, 0, 0.8f);
        right.Body.Position = game.HeroPosition + new Vector3(1.8f, 0, -0.8f);
        game.Advance(0.5f);

        var damage = game.Hero.GetComponent<AttackerInfo>().damage;
        // Half a second has room for one swing only: each enemy in front takes exactly one hit
        // from it.
        Assert.Equal((0, damage, damage), (behind.Wounds, left.Wounds, right.Wounds));
        Assert.True(game.Hero.HasComponent<AttackCooldown>());
    }

    /// <summary>
    /// The cases in turn: a clear shot, a hero who is steering, a gap in the floor that blocks the
    /// sight, and a target out of reach. In the first, the second enemy must stay unhurt.
    /// </summary>
    [Theory]
    [InlineData("@..2.2", false, true)]
    [InlineData("@..2.2", true, false)]
    [InlineData("@. 2.2", false, false)]
    [InlineData("@....2", false, false)]
    public void BowShootsTheNearestInSightAndReachWhileTheHeroStands(string room, bool isSteered, bool isHit)
    {
        using var game = HeadlessGame.Start(new GameSetup().Wearing(EquipmentIds.LongBow));
        // Steering is set before he enters, so he has no moment of standing still in which to
        // shoot.
        game.Steer(isSteered ? -Vector2.UnitX : Vector2.Zero);
        game.EnterDungeon(DungeonVisits.Arena(room));
        game.FreezeEnemies();

        game.Advance(1.2f);

        Assert.Equal(isHit ? game.Hero.GetComponent<AttackerInfo>().damage : 0, game.Enemies[0].Wounds);
        Assert.All(game.Enemies.Skip(1), enemy => Assert.Equal(0, enemy.Wounds));
        Assert.Empty(game.Entities<ProjectilePosition>());
        Assert.True(game.HeroView.RangeAttackCircle.IsActive);
    }

    [Fact]
    public void EveryWeaponCanBeFoughtWith()
    {
        // Relies on the order of the enum, where weapon types come before Helmet. A weapon type
        // placed after it would be skipped here.
        foreach (var weapon in EquipmentLooks.All.Where(look => look.Type < EquipmentType.Helmet))
        {
            using var game = Start("2\n@", weapon.Id);
            var slime = game.Enemies[0];
            game.AdvanceUntil(() => slime.Wounds > 0, seconds: 2, what: weapon.Id);
        }
    }

    [Fact]
    public void WeaponPutAwayMidDrawStillShootsAndLeavesTheHeroHisFists()
    {
        using var game = Start("@..2", EquipmentIds.LongBow);
        game.AdvanceUntil(() => game.Hero.HasComponent<InAttackTag>());

        // The tag is removed first, because SetupWeapon then arms him according to what he still
        // wears, here nothing.
        game.Item(EquipmentIds.LongBow).RemoveComponent<EquipmentUsingTag>();
        game.Get<FightModuleAPI>().SetupWeapon();
        game.Advance(4);

        // One shot and no more in four seconds: the arrow already drawn still lands, and fists do
        // not reach an enemy three cells away.
        Assert.Equal(game.Hero.GetComponent<AttackerInfo>().damage, game.Enemies[0].Wounds);
        Assert.True(game.Hero.HasComponent<MeleeAttack>());
        Assert.False(game.HeroView.RangeAttackCircle.IsActive);
    }

    [Fact]
    public void DodgeCarriesTheHeroTheWayHeSteersOrPlaysOnTheSpot()
    {
        using var game = Start("@.......");
        var start = game.HeroPosition;
        game.PutHero(start, lookingAt: start - Vector3.UnitX);

        // Nobody steers, so the dodge plays on the spot, and his facing and place stay the same.
        game.Press(Key.Space);
        Assert.True(game.Hero.HasComponent<DodgeTag>());
        game.Advance(1);
        Assert.Equal(-1, game.Hero.Transform.Forward.X, 3);
        Assert.Equal(start.X, game.HeroPosition.X, 2);

        // Two dodges are asked for at once in opposite directions. Only the first may count, so he
        // ends up four to seven units to the right.
        game.World.RiseEvent(new DodgeInputEvent(Vector2.UnitX));
        game.World.RiseEvent(new DodgeInputEvent(-Vector2.UnitX));
        game.Advance(1);
        Assert.InRange(game.HeroPosition.X - start.X, 4, 7);
        Assert.False(game.Hero.HasComponent<DodgeTag>());
    }

    [Fact]
    public void SwingThatTheExitCutsShortHasNoEffect()
    {
        using var game = Start("2\n@", EquipmentIds.ShortSword);
        game.AdvanceUntil(() => game.Hero.HasComponent<InAttackTag>());

        // Leaves between the start of the swing and its blow, so a strike that went on regardless
        // would leave a damage entity or the attack tag behind.
        game.LeaveDungeon();
        game.Advance(1);

        Assert.False(game.Hero.HasComponent<InAttackTag>() || game.HeroView.HealthBar.SceneObject.IsActive);
        Assert.Empty(game.Entities<DamageComponent>());
    }

    private static HeadlessGame Start(string room, params string[] worn)
    {
        var game = HeadlessGame.Start(new GameSetup().Wearing(worn));
        game.EnterDungeon(DungeonVisits.Arena(room));
        game.FreezeEnemies();
        game.Hero.RemoveComponent<CriticalDamage>();
        return game;
    }
}
