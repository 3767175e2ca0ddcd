using System.Globalization;
using System.Reflection;
using Platform.Assets;
using Platform.Storage;
using Platform.UI;
using Quorrel.Attributes;
using Velmora.Battle;
using Velmora.Battle.DungeonsFeature;
using Velmora.Battle.DungeonsFeature.Data;
using Velmora.Battle.EnemiesFeature;
using Velmora.Playtest.Bot;
using Velmora.Utils.Extensions.QuorrelExtension;

namespace Velmora.Tests.Foundation;

public sealed class RepeatabilityTests
{
    private const int Quests = 8;

    // Seed 7 under the invariant culture, played once for every test that compares with it.
    private static readonly Lazy<List<string>> Seven = new(() => PlayUnder(CultureInfo.InvariantCulture, seed: 7));

    [Fact]
    public void OneSeedPlaysTheSameWhateverWasPlayedBefore()
    {
        var first = Seven.Value;
        var other = PlayUnder(CultureInfo.InvariantCulture, seed: 8);

        Assert.Equal(first, PlayUnder(CultureInfo.InvariantCulture, seed: 7));
        Assert.NotEqual(first, other);
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void SystemCultureChangesNothingThatIsPlayedShownReportedOrSaved(string culture) =>
        Assert.Equal(Seven.Value, PlayUnder(CultureInfo.GetCultureInfo(culture), seed: 7));

    /// <summary>What follows the calendar or the installation, and nothing that is played: keys and key prefixes.</summary>
    private static readonly string[] Unplayed =
    [
        "firstEventDateTime",
        "f.a.d.c.",
        "analytics.rollingRetention.",
        "platform.deviceIdentifier",
    ];

    [Theory]
    [InlineData(null, 10)]
    [InlineData("act-2.json", 50)]
    [InlineData("act-3.json", 62)]
    public void TwoRunsOfOneSeedEndWithTheSameSavesOnAnyDayAtAnyHour(string? fixture, int quests)
    {
        var first = PlayStretch(fixture, quests, TimeSpan.Zero);
        var second = PlayStretch(fixture, quests, new TimeSpan(days: 40, hours: 7, minutes: 13, seconds: 5));

        Assert.Equal(first.Keys.Order(), second.Keys.Order());
        var differing = first
            .Where(pair => pair.Value != second[pair.Key])
            .Select(pair => $"{pair.Key}: {pair.Value} then {second[pair.Key]}");
        Assert.Empty(differing);
    }

    /// <summary>Plays on to the end of a quest, a wall clock later than usual, and gives each saved key with its value.</summary>
    private static Dictionary<string, string> PlayStretch(string? fixture, int quests, TimeSpan later)
    {
        var setup = fixture is null ? new GameSetup() : GameSetup.From(SaveFixtures.Load(fixture));
        setup = setup with { Seed = 11 };
        setup.Clock.Now += later;
        using var game = HeadlessGame.Start(setup);
        var visits = new List<string>();
        var wasEntering = false;
        game.Stepped += () =>
        {
            var isEntering = game.World.IsOneDataExists<DungeonData>();
            if (isEntering && !wasEntering)
                visits.Add(
                    string.Join(", ", VisitAssets.Where(address => !AssetLoader.LoadAsync<object>(address).IsCompleted))
                );
            wasEntering = isEntering;
        };
        var player = new Playtester(game);
        player.PlayQuests(quests);
        Assert.Equal(quests, player.QuestsDone);
        // What an earlier game in the process made must not spare this one a wait: each boot makes it ahead anew.
        Assert.All(visits, notMade => Assert.Equal("", notMade));

        var saved = game.SaveAndRestart();
        return saved
            .Integers.Select(pair => (pair.Key, Value: $"{pair.Value}"))
            .Concat(saved.Floats.Select(pair => (pair.Key, Value: FormattableString.Invariant($"{pair.Value}"))))
            .Concat(saved.Strings.Select(pair => (pair.Key, pair.Value)))
            .Where(pair => !Unplayed.Any(unplayed => pair.Key.StartsWith(unplayed, StringComparison.Ordinal)))
            .ToDictionary(pair => pair.Key, pair => pair.Value);
    }

    /// <summary>What the modules of a visit are given as they are set up: each one not yet made costs the visit a frame.</summary>
    private static readonly string[] VisitAssets =
    [
        .. new[] { typeof(DungeonModule), typeof(BattleModule), typeof(EnemiesModule) }.SelectMany(AssetsOf).Distinct(),
    ];

    private static IEnumerable<string> AssetsOf(Type module)
    {
        var types = module.Assembly.GetTypes();
        return types
            .Select(type => type.GetCustomAttribute<InjectSoAttribute>(inherit: false))
            .Where(asset => asset?.Module == module)
            .Select(asset => asset!.AssetName)
            .Concat(
                types
                    .Where(type =>
                        type.GetCustomAttribute<SubmoduleAttribute>() is { initWithParent: true } submodule
                        && submodule.parent == module
                    )
                    .SelectMany(AssetsOf)
            );
    }

    private static List<string> PlayUnder(CultureInfo culture, int seed)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            return Play(seed);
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
