/*
 * Starts the game on each saved act and checks that the saved state is there and that play
 * continues. A separate fresh game, started directly at the next quest, supplies the card text to
 * expect; the saved game must show the same text and let the bot finish that quest. A save with no
 * quest left is only checked and run on for a while.
 */
using Platform.Storage;
using Velmora.Content.Quests;
using Velmora.Game.Player;
using Velmora.MainMode.Biomes;
using Velmora.MainMode.Buildings;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Data;
using Velmora.MainMode.IslandChunkFeature;
using Velmora.MainMode.IslandChunkFeature.Data;
using Velmora.Playtest.Bot;

namespace Velmora.Tests.Foundation;

public sealed class ActSaveTests
{
    [Theory]
    [MemberData(nameof(SaveFixtures.Acts), MemberType = typeof(SaveFixtures))]
    public void SaveFromTheEndOfAnActLoadsAndThePlayGoesOn(string file, int questsDone)
    {
        string? nextCard = null;
        if (questsDone < QuestsContent.Roster().Quests.Count)
        {
            // With 10 quests done, the fresh game starts at quest 11. It is disposed with this
            // block, before the saved game starts.
            using var fresh = HeadlessGame.Start(new GameSetup().AtQuest(questsDone + 1));
            nextCard = fresh.QuestCard.Description.Text;
        }

        var saved = SaveFixtures.Load(file).Strings;
        using var game = HeadlessGame.Start(GameSetup.From(SaveFixtures.Load(file)));
        AssertKept(game, saved);
        var player = new Playtester(game);
        // A finished quest still on the card is not in QuestsDone, so a complete save reads one
        // lower than questsDone.
        if (nextCard is null)
        {
            // The last quest stays on the card, done.
            Assert.Equal((questsDone - 1, true), (player.QuestsDone, game.IsQuestDone));
            game.Advance(30);
            return;
        }

        Assert.Equal(questsDone, player.QuestsDone);
        Assert.Equal(nextCard, game.QuestCard.Description.Text);
        player.PlayQuests(questsDone + 1);
        Assert.Equal(questsDone + 1, player.QuestsDone);
    }

    /// <summary>The hero carries what he saved, and what he built and opened on this island stands.</summary>
    private static void AssertKept(HeadlessGame game, Dictionary<string, string> saved)
    {
        var pocket = Json.ReadRequired<Dictionary<string, int>>(saved[PlayerAPI.PlayerValuablesSaveKey]);
        Assert.Equal(pocket, pocket.Keys.ToDictionary(id => id, game.CountOf));

        var finished = Json.ReadRequired<BuildingsSaveData>(saved[BuildingAPI.SaveKey]).finished;
        var here = game.Entities<BuildingComponent>().Where(building => finished.ContainsKey(building.BuildingId));
        // The save may name buildings that are not on this island, and Assert.All passes on an
        // empty sequence, so at least one must be found here.
        Assert.NotEmpty(here);
        Assert.All(here, building => Assert.False(building.HasComponent<BuildingArea>(), building.BuildingId));

        var open = Json.ReadRequired<ChunkSaveData>(saved[IslandChunkAPI.ChunksSaveKey])
            .Of(game.World.CurrentBiome)
            .finishedChunks;
        Assert.NotEmpty(open!);
        Assert.All(open!, chunk => Assert.True(game.IsChunkOpen(chunk), chunk));
    }
}
