/*
 * Follows one trip by raft: the hero boards, steers until he touches land and steps ashore, while
 * two recorders count the boarding and landing signals. They are set up before boarding so that
 * neither signal is missed.
 */
using Velmora.Content.Models.Land;
using Velmora.MainMode.Raft.Events;
using Velmora.MainMode.Raft.View;

namespace Velmora.Tests.Sailing;

public sealed class SailingTests
{
    [Fact]
    public void TheHeroBoardsAtTheShoreAndLandsWhereTheRaftTouchesIt()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithRaft());
        var boardings = game.Record<OnPlayerEnteredOntoRaftSignal>();
        var landings = game.Record<OnPlayerExitFromRaftSignal>();

        game.Board();
        Assert.Equal(game.Raft.PlayerSitPoint.Position, game.HeroPosition);
        Assert.True(game.Raft.View.IsActiveInHierarchy);

        game.Steer(Vector2.UnitY);
        game.AdvanceUntil(() => !game.IsAboard);
        // Steering is released so that the hero doesn't walk on after landing.
        game.Steer(Vector2.Zero);
        game.Advance(1);

        Assert.Equal(Levels.Ground, game.HeroPosition.Y, 0.05f);
        Assert.False(game.Raft.View.IsActive);
        // The raft goes back to its spawn point and doesn't wait where he landed.
        Assert.Equal(ParkingPlace(game), game.Raft.SceneObject.Position);
        Assert.Single(boardings);
        Assert.Single(landings);
    }

    private static Vector3 ParkingPlace(HeadlessGame game) => game.Get<RaftSpawn>().SceneObject.Position;
}
