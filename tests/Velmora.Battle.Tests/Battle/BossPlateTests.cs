/*
 * Checks that damage numbers in a boss fight stay clear of the boss's plate and close to the
 * fighters. The test puts the hero at a given offset from a frozen boss, hurts the two in turn and
 * compares screen rectangles on every frame, then measures how far the remaining numbers are from
 * the boss.
 */
using Velmora.Battle.DamageFeature.View;
using Velmora.Battle.EnemiesFeature.View;
using Velmora.Game.Cameras;

namespace Velmora.Tests.Battle;

public sealed class BossPlateTests
{
    [Theory]
    [InlineData(0, 2.5f)] // the hero behind the boss, where his numbers rise from over the boss's head
    [InlineData(0, 4)]
    [InlineData(1.5f, 1.5f)]
    [InlineData(0, -2.5f)]
    [InlineData(3, 0)]
    public void NumbersOfABossFightNeverCoverTheBosssNameAndBarAndStayByTheirFighter(float east, float north)
    {
        using var game = HeadlessGame.Start();
        game.EnterDungeon(DungeonVisits.Arena(".........\n.........\n....B....\n.........\n....@....\n........."));
        // The boss must not move, because its position is read once and used for the hero's place
        // and for the final distance check.
        game.FreezeEnemies();
        var boss = game.Boss;
        var place = boss.View<EnemyView>().SceneObject.Position;
        game.PutHero(place + new Vector3(east, 0, north), lookingAt: place);
        game.Advance(1);
        var plate = boss.View<EnemyView>().HealthBar.Plate!;
        var camera = game.Get<CameraAPI>().GetMainCamera();

        var frames = 0;
        for (var blow = 0; blow < 6; blow++)
        {
            // Damage grows from 1 to 556 over the six blows, so numbers of one and of three digits
            // are both tried.
            game.Hurt(blow % 2 == 0 ? boss : game.Hero, 1 + blow * 111);
            // Numbers move after they appear, so each blow is followed for 12 frames, 72 in all.
            for (var frame = 0; frame < 12; frame++, frames++)
            {
                foreach (var follower in game.Entities<ViewComponent<UIFloatingHealthIndicator>>())
                {
                    var number = follower.View<UIFloatingHealthIndicator>().Text.WindowRect;
                    Assert.False(number.Overlaps(plate.WindowRect), $"{number} covers {plate.WindowRect}");
                }

                game.Step();
            }
        }

        Assert.True(frames > 60);
        AssertNumbersNear(game, camera.WorldToScreen(place).AsVector2());
    }

    /// <summary>
    /// Staying clear of the plate is not enough, since a number pushed far away would pass that
    /// too; each centre must lie within 400 pixels of the given point.
    /// </summary>
    private static void AssertNumbersNear(HeadlessGame game, Vector2 pixel)
    {
        foreach (var follower in game.Entities<ViewComponent<UIFloatingHealthIndicator>>())
            Assert.InRange(
                Vector2.Distance(follower.View<UIFloatingHealthIndicator>().Text.WindowRect.Centre, pixel),
                0,
                400
            );
    }
}
