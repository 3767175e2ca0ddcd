using System.Globalization;
using Platform.Storage;
using Platform.UI;
using Velmora.Playtest.Bot;

namespace Velmora.Tests.Foundation;

public sealed class RepeatabilityTests
{
    private const int Quests = 8;

    [Fact]
    public void OneSeedPlaysTheSameWhateverWasPlayedBefore()
    {
        var first = Play(seed: 7);
        var other = Play(seed: 8);

        Assert.Equal(first, Play(seed: 7));
        Assert.NotEqual(first, other);
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void SystemCultureChangesNothingThatIsPlayedShownReportedOrSaved(string culture) =>
        Assert.Equal(PlayUnder(CultureInfo.InvariantCulture), PlayUnder(CultureInfo.GetCultureInfo(culture)));

    private static List<string> PlayUnder(CultureInfo culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            return Play(seed: 7);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>Plays the first quests, restarts, and gives an account of everything a player could tell apart.</summary>
    private static List<string> Play(int seed)
    {
        using var game = HeadlessGame.Start(new GameSetup { Seed = seed });
        List<string> account = [];
        var player = new Playtester(game);
        player.QuestDone += (quest, seconds) =>
            account.Add(FormattableString.Invariant($"{quest.Id} {seconds} {game.HeroPosition}"));

        player.PlayQuests(Quests);
        game.Give("gold", 1500);
        // The device's identifier is meant to differ from one installation to the next.
        account.Add(Json.Write(game.SaveAndRestart()).Replace(DeviceIdentifier.Value, ""));
        game.Click("Equipment");
        game.Advance(1);

        account.AddRange(game.AnalyticsEvents.Select(reported => $"{reported.name} {reported.parameters}"));
        account.AddRange(
            Stage.AllObjects().SelectMany(thing => thing.Behaviours).OfType<Label>().Select(label => label.Text)
        );
        return account;
    }
}
