/*
 * Sails the raft through a headless game and checks where raft and hero end up. Each test starts
 * its own HeadlessGame, places or boards the raft, steers with a plan vector and advances the
 * clock before it reads positions. A steering vector stays in force until the next Steer call, so
 * tests set it to zero before they measure rest. The ramming test leans on ReturnToTheBeach and
 * SteerUntil, while DistanceSailed itself moves time on, so the order of its calls matters.
 */
using Platform.Cameras;
using Platform.Physics;
using Velmora.Content;
using Velmora.Content.Ids;
using Velmora.Content.Islands;
using Velmora.Content.Islands.Layout;
using Velmora.Content.Models.Land;
using Velmora.MainMode.Biomes.Data;
using Velmora.MainMode.Biomes.Service;
using Velmora.MainMode.IslandChunkFeature.View;
using Velmora.MainMode.Raft.Components;
using Velmora.MainMode.Raft.Configs;
using Velmora.MainMode.Raft.Events;

namespace Velmora.Tests.Sailing;

public sealed class SailingTests
{
    [Fact]
    public void TheHeroBoardsAtTheShoreAndLandsWhereTheRaftTouchesIt()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithRaft());
        // Both recorders start before Board, so the counts at the end cover the whole trip.
        var boardings = game.Record<OnPlayerEnteredOntoRaftSignal>();
        var landings = game.Record<OnPlayerExitFromRaftSignal>();

        game.Board();
        Assert.Equal(game.Raft.PlayerSitPoint.Position, game.HeroPosition);
        Assert.True(game.Raft.View.IsActiveInHierarchy);

        game.Steer(Vector2.UnitY);
        game.AdvanceUntil(() => !game.IsAboard);
        game.Steer(Vector2.Zero);
        // The extra second with no steering lets the landing finish before height and parking are
        // read.
        game.Advance(1);

        Assert.Equal(Levels.Ground, game.HeroPosition.Y, 0.05f);
        Assert.False(game.Raft.View.IsActive);
        Assert.Equal(ParkingPlace(game), game.Raft.SceneObject.Position);
        Assert.Single(boardings);
        Assert.Single(landings);
    }

    [Fact]
    public void BoardingCompletesItsQuestAndTheCameraFollowsAgainAfterTheNextTour()
    {
        using var game = HeadlessGame.Start(new GameSetup().AtQuest(26));
        game.Board();
        Assert.True(game.IsQuestDone);

        game.ClickQuest();
        game.Advance(2);

        // The screen position is taken before the raft moves. After sailing and a three-second
        // rest, the same screen height within 5 shows that the camera has caught up.
        var onScreen = Camera.Main!.WorldToScreen(game.Raft.SceneObject.Position);
        game.Steer(-Vector2.UnitY);
        game.Advance(1);
        game.Steer(Vector2.Zero);
        game.Advance(3);
        Assert.Equal(onScreen.Y, Camera.Main.WorldToScreen(game.Raft.SceneObject.Position).Y, 5f);
    }

    [Fact]
    public void WithoutAPierTheShoreStopsTheHero()
    {
        using var game = HeadlessGame.Start();

        game.Steer(-Vector2.UnitY);
        game.Advance(3);

        Assert.False(game.IsAboard);
        Assert.False(game.Raft.SceneObject.IsActive);
    }

    [Fact]
    public void TheRaftTurnsAtItsRateRunsAtFullSpeedAndGlidesToAStop()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithRaft());
        var config = game.World.OneData<RaftConfigData>();
        // The heading is at right angles to the course steered next, so the raft has 90 degrees to
        // turn and is still turning when the angle is read after 0.2 s.
        game.PutRaft(WorldMap.All<IntroLaneSpot>().Single().Spot.At, heading: Vector2.UnitX);

        game.Steer(-Vector2.UnitY * 0.5f);
        game.Advance(0.2f);
        Assert.Equal(config.rotationSpeed * 0.2f, Maths.Angle(Vector3.UnitX, game.Raft.Forward), 6f);

        // Half a second more lets the turn and the speeding-up end before speed is measured. The
        // stick is only half pushed, yet full maxSpeed is expected.
        game.Advance(0.5f);
        Assert.Equal(config.maxSpeed * 0.5f, DistanceSailed(game, 0.5f), 0.3f);

        game.Steer(Vector2.Zero);
        // Stopping distance is v² / 2a: a speed of 6 with braking of 9 would give 36 / 18 = 2. The
        // two seconds must outlast the braking, because the next line expects no movement
        // whatever.
        Assert.Equal(config.maxSpeed * config.maxSpeed / (2 * config.brakingSpeed), DistanceSailed(game, 2), 0.4f);
        Assert.Equal(0, DistanceSailed(game, 1));
    }

    /// <summary>
    /// Rams the plots of a biome from up to 12 bearings, 30 degrees apart, and counts rams,
    /// landings and departures. Single failures are tolerated within the shares checked at the end,
    /// but a landing off the ground, or a raft that touched ground and kept its hero, fails at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(BiomeIds.Meadow)]
    [InlineData(BiomeIds.Frost)]
    public void RammingAnyShoreSetsTheHeroOnLandFromWhichHeCanLeaveAgain(string biome)
    {
        const int bearings = 12;
        using var game = HeadlessGame.Start(
            new GameSetup().WithRaft().WithSave(BiomeSaveService.SaveKey, new BiomeSaveData { currentBiome = biome })
        );
        var (rams, landings, departures) = (0, 0, 0);
        var touchedGround = false;
        // The flag only ever turns true here, so it has to be reset for each ram.
        game.Raft.OnContactStay += (_, contact) => touchedGround |= contact.Other.Layer == Layers.Ground;
        foreach (var plot in WorldMap.BiomeOf(biome).Plots)
        {
            for (var i = 0; i < bearings; i++)
            {
                var outwards = Rotations.Yaw(360f * i / bearings).Rotate(Vector3.UnitZ);
                // Starts 18 from the plot's centre at sea level; bearings whose start is too near
                // ground or a sea wall are skipped and not counted as rams.
                var start = plot.Centre.AtHeight(Levels.Sea) + outwards * 18;
                if (!IsOpenWater(start))
                    continue;

                rams++;
                // Varies the angle of impact: i % 3 * 20 - 20 gives -20, 0 and 20 degrees off the
                // straight line to the centre for i = 0, 1 and 2.
                var course = Rotations.Yaw(i % 3 * 20 - 20).Rotate(-outwards).ToPlan();
                ReturnToTheBeach(game);
                game.PutRaft(start.ToPlan(), course);
                // Cleared after the raft is moved, so a contact from the previous ram is not held
                // against this one.
                touchedGround = false;
                if (!SteerUntil(game, course, () => !game.IsAboard))
                {
                    Assert.False(touchedGround, $"Kept aboard at {game.Raft.SceneObject.Position}, off {plot.Id}");
                    continue;
                }

                landings++;
                game.Advance(0.2f);
                Assert.True(IsOverGround(game.HeroPosition), $"Afloat at {game.HeroPosition}, off {plot.Id}");
                Assert.Equal(Levels.Ground, game.HeroPosition.Y, 0.05f);
                // Steers straight back the way he came; a failure only lowers the departure count.
                if (SteerUntil(game, -course, () => game.IsAboard))
                    departures++;
            }
        }

        // A rock in the sea or a jetty is in the way of a few.
        Assert.InRange(landings, Math.Max(bearings, rams * 0.75), rams);
        // With 40 rams at least 30 must land, and of 30 landings at least 24 must get away again.
        Assert.InRange(departures, landings * 0.8, landings);
    }

    [Fact]
    public void AGameClosedAtSeaGoesOnAshoreWithTheRaftParked()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithRaft());
        game.Board();

        game.Restart();
        game.Advance(0.5f);

        Assert.False(game.IsAboard);
        Assert.True(IsOverGround(game.HeroPosition));
        Assert.Equal(ParkingPlace(game), game.Raft.SceneObject.Position);
        // Boarding once more shows that the parked raft still works after the restart.
        game.Board();
    }

    /// <summary>
    /// A hero still aboard from the previous ram stays there; only one left ashore is moved.
    /// </summary>
    private static void ReturnToTheBeach(HeadlessGame game)
    {
        if (!game.IsAboard)
            game.PutHero(game.Get<IslandMainChunkView>().playerSpawnPoint.Position);
    }

    /// <summary>
    /// Tests the condition before each step and gives up after 3 game seconds. The stick is
    /// released on success and on failure alike, so no steering leaks into the next phase.
    /// </summary>
    private static bool SteerUntil(HeadlessGame game, Vector2 course, Func<bool> isThere)
    {
        game.Steer(course);
        for (var end = game.Seconds + 3; !isThere() && game.Seconds < end; )
            game.Step();
        game.Steer(Vector2.Zero);
        return isThere();
    }

    /// <summary>
    /// Measures the straight line the hero covers, so it gives the raft's travel only while he is
    /// aboard and the course is straight.
    /// </summary>
    private static float DistanceSailed(HeadlessGame game, float seconds)
    {
        var from = game.HeroPosition;
        game.Advance(seconds);
        return Vector3.Distance(from, game.HeroPosition);
    }

    /// <summary>
    /// A buffer of one collider is enough, since only zero or not zero matters.
    /// </summary>
    private static bool IsOpenWater(Vector3 place) =>
        PhysicsQuery.OverlapSphere(place, 3, LayerMask.Of(Layers.Ground, Layers.SeaWall), new Collider[1]) == 0;

    /// <summary>
    /// The ray starts 1 above the place and is 2 long, so it finds ground down to 1 below.
    /// </summary>
    private static bool IsOverGround(Vector3 place) =>
        PhysicsQuery.Raycast(place + Vector3.UnitY, -Vector3.UnitY, 2, LayerMask.Of(Layers.Ground), out RayHit _);

    /// <summary>
    /// Looks the spawn entity up on every call, so it also holds after a restart; Single fails
    /// unless there is exactly one.
    /// </summary>
    private static Vector3 ParkingPlace(HeadlessGame game) =>
        game.Entities<RaftSpawnComponent>().Single().GetComponent<RaftSpawnComponent>().Transform.Position;
}
