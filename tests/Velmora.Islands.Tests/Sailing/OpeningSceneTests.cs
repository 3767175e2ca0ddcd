/*
 * Plays the opening scene, in which the raft carries the hero to the shore, and checks that he has
 * no control until it ends and that it is not played twice. Both tests start through Opening,
 * which boots the game with the scene switched on and passes the startup.
 */
using Velmora.Game.UI;
using Velmora.MainMode.IslandChunkFeature.View;
using Velmora.MainMode.Raft;
using Velmora.MainMode.StartCutScene;

namespace Velmora.Tests.Sailing;

public sealed class OpeningSceneTests
{
    [Fact]
    public void TheHeroDriftsInWithoutControlAndIsThenStoodOnTheShore()
    {
        using var game = Opening();
        var hud = game.Get<UIRoot>().Hud.SceneObject;
        // Steering is held from here to the end and never released: X must stay put during the
        // scene, and the same input must move him once control returns.
        game.Steer(Vector2.UnitX);
        game.Advance(1);
        var early = game.HeroPosition;
        game.Advance(4);
        Assert.True(game.IsAboard);
        Assert.False(hud.IsActive);
        Assert.True(game.HeroPosition.Z > early.Z + 10);
        Assert.Equal(early.X, game.HeroPosition.X, tolerance: 0.3f);

        game.AwaitControl();
        var spawn = game.Get<IslandMainChunkView>().playerSpawnPoint.Position;
        Assert.InRange(Vector3.Distance(spawn, game.HeroPosition), 0, 0.5f);
        Assert.True(hud.IsActive);
        Assert.True(game.World.IsModuleActive<RaftModule>());

        game.Advance(0.5f);
        Assert.True(game.HeroPosition.X > spawn.X + 1);
        Assert.False(game.Raft.View.IsActive);
    }

    [Fact]
    public void ItIsNotPlayedAgainEvenAfterACrashDuringIt()
    {
        using var game = Opening();
        Assert.True(game.IsAboard);

        game.CrashAndRestart();

        Assert.False(game.World.IsModuleActive<StartCutSceneModule>());
    }

    private static HeadlessGame Opening()
    {
        var game = HeadlessGame.Boot(new GameSetup { PlaysOpeningScene = true });
        game.PassStartup();
        return game;
    }
}
