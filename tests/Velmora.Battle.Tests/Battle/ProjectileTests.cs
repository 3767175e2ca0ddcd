/*
 * Tests projectiles on their own, without a shooter, along a corridor with three frozen slimes.
 * Launch builds the entity with its start, target, speed and hit callback, and a test may add a
 * tag or another callback before frames run. Each strike is noted in _struck, so what was hit, and
 * in which order, can be compared with the enemies.
 */
using Platform.Assets;
using Velmora.Battle.FightFeature;
using Velmora.Battle.Projectiles;
using Velmora.Battle.Projectiles.Components;

namespace Velmora.Tests.Battle;

public sealed class ProjectileTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly List<SceneObject> _struck = [];

    public ProjectileTests()
    {
        _game.EnterDungeon(DungeonVisits.Arena("@..2.2.2.."));
        _game.FreezeEnemies();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A distance of 17 passes all three slimes, so only the piercing arrow strikes them all, while
    /// 3 ends short of the first. The last distance is almost none, and the arrow must still end
    /// instead of flying on without a direction.
    /// </summary>
    [Theory]
    [InlineData(17, false, 1)]
    [InlineData(17, true, 3)]
    [InlineData(3, false, 0)]
    [InlineData(0.000005f, false, 0)]
    public void ProjectileEndsAtItsFirstStrikeOrOnArrival(float distance, bool goesThrough, int strikes)
    {
        var arrow = Launch(distance);
        if (goesThrough)
            arrow.AddTag<ProjectileThroughTag>();

        // At speed 15 the longest flight takes about 1.13 seconds, well within the limit.
        _game.AdvanceUntil(() => !arrow.IsAlive(), seconds: 2);

        Assert.Equal(_game.Enemies.Take(strikes).Select(enemy => enemy.Body), _struck);
    }

    [Fact]
    public void ProjectileWithAnArrivalCallbackWaitsToBeFinished()
    {
        Action? finish = null;
        // The callback only keeps the function that ends the projectile. The flight of 3 takes 0.2
        // seconds, so after a whole second the arrow has arrived and is waiting for that call.
        var arrow = Launch(3).AddComponent(new ProjectileReachEndCallback { onReachEnd = (_, end) => finish = end });
        _game.Advance(1);
        Assert.True(arrow.IsAlive());

        finish!();
        _game.Step();
        // Called again after the projectile is gone, which must have no effect.
        finish();

        Assert.False(arrow.IsAlive());
    }

    // Along the corridor, in the plane z = 0, where a float can still tell the tiniest distance from none.
    private Entity Launch(float distance)
    {
        var start = _game.HeroView.BodyCenter.Position with { Z = 0 };
        // Tiny distances go along Z, which starts at 0. X is near 900, where neighbouring floats
        // lie about 0.00006 apart, so adding 0.000005 would change nothing.
        var way = distance < 1 ? Vector3.UnitZ : Vector3.UnitX;
        return _game
            .World.NewEntity()
            .AddComponent(
                new ProjectileInit
                {
                    prefab = AssetLoader.Load<ObjectTemplate>(ProjectileAddresses.Arrow),
                    startPos = start,
                }
            )
            .AddComponent(new TargetPositionComponent { position = start + way * distance })
            .AddComponent(new ProjectileSpeed { speed = 15 })
            .AddComponent(new ProjectileHitCallback { onHit = _struck.Add });
    }
}
