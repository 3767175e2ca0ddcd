/*
 * Follows the quest chain from its start or a saved quest, through progress and completion, to the
 * click that brings the next quest and to the end of the chain. GameSetup seeds the save, QuestAPI
 * or a click on the card drives the quest, and the tests read back the live quest, the card and
 * the stored text. What is seen after Restart has to have outlasted the first session. Quest ids
 * are compared as text, while GameSetup takes quest numbers.
 */
using Platform.Storage;
using Velmora.Content.Ids;
using Velmora.Game.Common.Save;
using Velmora.MainMode.Quests;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.Quests.Events;
using Velmora.MainMode.Quests.Settings;

namespace Velmora.Tests.Quests;

public sealed class QuestChainTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    public void WithoutASavedQuestTheChainBegins(string? saved)
    {
        // A null leaves the setup out, so there is no quest save at all, while "{}" is a save that
        // names no quest. Both must end with Quest01 at progress 0 written back.
        using var game = HeadlessGame.Start(saved is null ? null : new GameSetup().WithSave(QuestAPI.SaveKey, saved));

        Assert.Equal("""{"currentQuestId":"Quest01","progress":0}""", game.Get<SaveAPI>().Load(QuestAPI.SaveKey));
        Assert.True(game.QuestCard.Button.IsReachable);
    }

    [Theory]
    [InlineData("quest03", "Quest03")]
    [InlineData("QUEST03", "Quest03")]
    [InlineData("Quest999", "Quest01")]
    public void ASavedQuestIsFoundIgnoringCaseAndAnUnknownOneIsSetAsideAndTold(string savedId, string liveId)
    {
        var saved = $$"""{"currentQuestId":"{{savedId}}","progress":1}""";
        using var game = HeadlessGame.Start(new GameSetup().WithSave(QuestAPI.SaveKey, saved));
        // Read off the expected id, which works because only the unknown row falls back to
        // Quest01. A row that saved Quest01 itself would be taken for an unknown one.
        var isKnown = liveId != "Quest01";

        Assert.Equal(liveId, game.World.LiveQuest.QuestId);
        // For Quest999 the raw text must be kept under the key plus CorruptSuffix, the key listed
        // in Preferences.Damage and exactly one error raised. A known id in another case must
        // cause none of this.
        Assert.Equal(isKnown ? "" : saved, game.Get<SaveAPI>().Load(QuestAPI.SaveKey + SaveService.CorruptSuffix));
        Assert.Equal(isKnown ? [] : [QuestAPI.SaveKey], Preferences.Damage.Select(damage => damage.Name));
        Assert.Equal(isKnown ? 0 : 1, game.TakeErrors().Count);
    }

    [Fact]
    public void ProgressSurvivesARestartAndCompletesOnceWithAFullBar()
    {
        using var game = HeadlessGame.Start(new GameSetup().AtQuest(2));
        var target = game.World.LiveQuest.GetComponent<QuestProgress>().target;
        ApiOf(game).ChangeQuestProgress(game.World.LiveQuest, 2);
        game.Restart();
        var card = game.QuestCard;
        Assert.Equal(($"2/{target}", true), (card.ProgressView.ProgressValue.Text, card.SearchIcon.IsActive));
        // The spaces make the target match as a whole number, so a 5 would not be found inside 15.
        Assert.Contains($" {target} ", card.Description.Text);
        var completions = game.Record<OnQuestCompletedEvent>();

        // The first call reaches the target, the second arrives when the quest is already
        // complete. It must neither raise a second completion event nor move the bar off
        // target/target.
        ApiOf(game).ChangeQuestProgress(game.World.LiveQuest, target);
        ApiOf(game).ChangeQuestProgress(game.World.LiveQuest, 1);
        game.Step();

        Assert.Single(completions);
        Assert.Equal(
            ($"{target}/{target}", 1),
            (card.ProgressView.ProgressValue.Text, card.ProgressView.FillSprite.Fill)
        );
        Assert.True(card.CompletedBackground.IsActive);
    }

    [Fact]
    public void AClickOnADoneQuestStartsTheNextWithoutTheOldPrice()
    {
        using var game = HeadlessGame.Start(new GameSetup().BeforeQuest(4));
        // Puts a price of 7 wood on the card by hand, so that there is something for the next
        // quest to clear.
        ApiOf(game).ShowTransfusionGoal(new Dictionary<string, int> { [ValuableIds.Wood] = 7 });

        game.ClickQuest();

        Assert.Equal("Quest04", game.World.LiveQuest.QuestId);
        Assert.False(game.QuestCard.CompletedBackground.IsActive);
        // The pool may hold on to hidden lines, so only active ones count as shown.
        Assert.DoesNotContain(game.QuestCard.Price.WidgetsPool.elements, line => line.SceneObject.IsActive);
    }

    [Fact]
    public void TheLastQuestLeavesNoCardAndReturnsAtTheNextLaunch()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithQuest(80, progress: 1));

        game.ClickQuest();
        Assert.False(game.World.LiveQuest.IsAlive() || game.QuestCard.SceneObject.IsActive);
        Assert.Empty(ApiOf(game).GetUnavailableQuestBuildingsId());

        // Nothing follows the last quest, so the click leaves none alive. Its saved record has to
        // outlast that click, since the restart must find the quest again, and find it done.
        game.Restart();
        Assert.True(game.IsQuestDone);
    }

    [Fact]
    public void EveryQuestCanStartInADungeon()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithTools((ToolIds.Axe, 1)));
        game.EnterDungeon(DungeonVisits.Arena("E..@..T"));

        // The first quest is live already, hence Skip(1). Each pass completes the live quest,
        // steps so that the completion is handled, and clicks to start the next, so the roster's
        // order must be the order of the chain.
        foreach (var next in game.Get<QuestsSettingsRoster>().Quests.Skip(1))
        {
            QuestUtils.CompleteQuest(game.World.LiveQuest);
            game.Step();
            game.ClickQuest();
            Assert.Equal(next.Id, game.World.LiveQuest.QuestId);
        }
    }

    [Fact]
    public void OnlyWhatLaterQuestsAskForIsUnavailable()
    {
        using var game = HeadlessGame.Start(new GameSetup().AtQuest(11));
        var quests = ApiOf(game);

        // Sorted because the API's order is not part of the check; the expected ids are in sorted
        // order too.
        Assert.Equal([ToolIds.Shovel, ToolIds.Sickle], quests.GetUnavailableQuestToolsId().Order());
        Assert.Contains(BuildingIds.Sawmill, quests.GetUnavailableQuestBuildingsId());
        // The Forge is what quest 11 itself has the player pay for, so it must be open by now.
        Assert.DoesNotContain(BuildingIds.Forge, quests.GetUnavailableQuestBuildingsId());
        // The live Quest11 counts as completed here, and so does an id that no quest has. Code
        // that needs to know whether the live quest is done can't ask this method.
        Assert.All(["Quest10", "Quest11", "unknown"], id => Assert.True(quests.IsQuestCompleted(id)));
        Assert.False(quests.IsQuestCompleted("Quest12"));
    }

    private static QuestAPI ApiOf(HeadlessGame game) => game.World.GetAPI<QuestAPI, QuestModule>();
}
