using Velmora.Content.Quests;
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
            using var fresh = HeadlessGame.Start(new GameSetup().AtQuest(questsDone + 1));
            nextCard = fresh.QuestCard.Description.Text;
        }

        using var game = HeadlessGame.Start(GameSetup.From(SaveFixtures.Load(file)));
        var player = new Playtester(game);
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
}
