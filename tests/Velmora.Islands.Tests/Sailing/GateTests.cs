/*
 * Sails headless games through the gate between two biomes and checks what survives the trip, what
 * is saved and heard, and when the switch happens. Some tests make the real passage with the
 * game's sailing helpers; others call Touch, which raises the contact event directly and so lets
 * them pick who touches the gate and when. The hero has to board the raft first, because a contact
 * made ashore is ignored.
 */
using Platform.Audio;
using Platform.Input;
using Velmora.Content.Ids;
using Velmora.Game.Cameras;
using Velmora.Game.Common.Contacts;
using Velmora.MainMode;
using Velmora.MainMode.Biomes;
using Velmora.MainMode.Biomes.Components;
using Velmora.MainMode.Biomes.Events;
using Velmora.MainMode.Biomes.View;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.MapPointers;
using Velmora.MainMode.MapPointers.Components;

namespace Velmora.Tests.Sailing;

public sealed class GateTests
{
    [Fact]
    public void AVoyageThereAndBackFindsEverythingAsItWasLeftAndLeaksNothing()
    {
        // With a row of chunks open, the order in which they wake would decide how many hidden ghosts get built.
        using var game = HeadlessGame.Start(new GameSetup().WithRaft().WithOpenChunks(ChunkIds.Grove));
        game.Give(ValuableIds.Wood, 7);
        game.Board();
        var buildings = BuildingsOf(game);
        Assert.NotEmpty(buildings);
        var pointers = game.Entities<MapPointer>().Count;
        // One census for each round trip, taken in the same biome after the same wait, so that
        // they can be compared.
        List<Census> counts = [];

        for (var trip = 0; trip < 3; trip++)
        {
            // The game starts in the meadow, so going to the frost first makes each pass of the
            // outer loop a full round trip.
            foreach (var biome in new[] { BiomeIds.Frost, BiomeIds.Meadow })
            {
                game.SailThroughGate();
                Assert.Equal(biome, game.World.CurrentBiome);
                Assert.True(game.IsAboard);
                var arrival = game.Get<BiomeEnterSpawnPoint>().SceneObject.Position;
                Assert.InRange(Vector2.Distance(arrival.ToPlan(), game.HeroPosition.ToPlan()), 0, 2);
                Assert.True(game.World.IsModuleActive<MapPointersModule>());
            }

            game.Advance(3);
            counts.Add(Census.Of(game));
        }

        Assert.Equal(buildings, BuildingsOf(game));
        Assert.Equal(7, game.CountOf(ValuableIds.Wood));
        Assert.Equal(pointers, game.Entities<MapPointer>().Count);
        // The first census is not compared, so things built once on the first trip do not count as
        // a leak. Growth between the second and third trips does.
        Assert.Equal(counts[1], counts[2]);
    }

    [Theory]
    [InlineData(57)]
    [InlineData(73)]
    public void AQuestToSailIntoTheOtherBiomeIsDoneOnArrival(int quest)
    {
        using var game = HeadlessGame.Start(new GameSetup().BeforeQuest(quest));
        game.ClickQuest();
        // Shows that the quest was still open before the voyage, so the arrival must be what
        // completes it.
        Assert.False(game.IsQuestDone);

        // In the north, the pier stands due south of where the hero starts.
        game.Hold(Key.D, 0.42f);
        game.SailThroughGate();

        Assert.True(game.IsQuestDone);
    }

    [Fact]
    public void TheGateIsHeardAsTheRaftSailsThrough()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithRaft());
        var sound = game.Gate.GetComponent<BiomeEntrance>().view.PassSound;
        game.Board();
        game.Step(2);
        // The raft is already afloat here, so boarding and waiting are ruled out as the cause of
        // the sound.
        Assert.DoesNotContain(AudioSource.Playbacks, playback => sound.clips.Contains(playback.Clip));

        game.EnterGate();
        game.Step(2);

        Assert.Contains(AudioSource.Playbacks, playback => sound.clips.Contains(playback.Clip));
    }

    [Fact]
    public void TheNewBiomeIsSavedAtTheGate()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithRaft());
        game.EnterGate();

        // The restart follows the gate with no time advanced here between them, so the save cannot
        // wait for a later moment.
        game.Restart();

        // The gate leads to the other biome. One that leads to the meadow proves that the game
        // resumed outside it.
        Assert.Equal(BiomeIds.Meadow, game.Gate.GetComponent<BiomeEntrance>().biomeId);
    }

    [Fact]
    public void OnlyTheFirstContactOfASailingHeroCounts()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithRaft());
        var changes = game.Record<OnBiomeChangeEvent>();
        // Two contacts that must not count: the hero while still ashore, then a stranger while the
        // hero is aboard.
        Touch(game, game.Hero);
        game.Board();
        Touch(game, game.World.NewEntity());
        Assert.Empty(changes);

        game.EnterGate();
        // A second contact by the hero after the gate was entered must not raise another change.
        Touch(game, game.Hero);

        Assert.Single(changes);
    }

    /// <summary>
    /// With the raft kept in view the switch still comes, but only after 10 to 11 seconds; with the
    /// camera elsewhere it comes within 1.5.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 11)]
    [InlineData(false, 0, 1.5f)]
    public void TheSwitchComesOnceEvenIfTheRaftNeverLeavesTheView(bool isWatched, float earliest, float latest)
    {
        using var game = HeadlessGame.Start(new GameSetup().WithRaft());
        game.Board();
        var rebuilds = 0;
        game.World.GetModule<MainModeModule>().OnActivated += () => rebuilds++;
        game.Get<CameraAPI>().AttachCamera(game.Gate.Transform, CameraType.PointerCamera);
        if (isWatched)
            game.Get<CameraAPI>().AttachCamera(game.Raft.SceneObject, CameraType.RaftCamera);
        game.Advance(3);
        var start = game.Seconds;

        Touch(game, game.Hero);
        // The raft camera is attached again after the contact, so it is the latest camera asked
        // for while the switch is pending.
        if (isWatched)
            game.Get<CameraAPI>().AttachCamera(game.Raft.SceneObject, CameraType.RaftCamera);
        game.AdvanceUntil(() => rebuilds > 0);

        Assert.InRange(game.Seconds - start, earliest, latest);
        // Waiting 12 seconds more outlasts the longest delay of 11, so a second switch still
        // pending would be counted.
        game.Advance(12);
        Assert.Equal(1, rebuilds);
    }

    [Fact]
    public void AGateToNowhereIsReportedAndIgnored()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithRaft());
        game.Board();
        game.Gate.GetComponent<BiomeEntrance>().biomeId = "nowhere";

        Touch(game, game.Hero);

        // Single demands exactly one error, and its text must name the unknown biome so that the
        // bad id can be found.
        Assert.Contains("nowhere", Assert.Single(game.TakeErrors()).Message);
        Assert.Equal(BiomeIds.Meadow, game.World.CurrentBiome);
        Assert.True(game.World.IsModuleActive<PlayerModule>());
    }

    /// <summary>
    /// No one is moved: the event alone stands for the contact, with the toucher first and the gate
    /// second.
    /// </summary>
    private static void Touch(HeadlessGame game, Entity toucher) =>
        game.World.RiseEvent(new OnEntityTriggerEnterEvent(toucher, game.Gate));

    /// <summary>
    /// Sorted, so that the comparison does not depend on the order in which entities were created.
    /// </summary>
    private static List<string> BuildingsOf(HeadlessGame game) =>
        [.. game.Entities<BuildingComponent>().Select(site => site.GetComponent<BuildingComponent>().id).Order()];
}
