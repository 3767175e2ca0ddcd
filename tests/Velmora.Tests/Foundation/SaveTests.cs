/*
 * Exercises SaveAPI: how writes are delayed, joined, ordered and retried, what is kept at
 * quitting, and what becomes of text that cannot be read. Tests about single writes go through
 * Start, which puts a RecordingProvider behind the API to list the writes that arrive or make them
 * fail. The others use the storage of the headless game and look at it, or at the loaded values,
 * often after Restart. Errors that a test provokes are collected with TakeErrors.
 */
using Velmora.Game.Common.Save;
using Velmora.Game.UI.Modal.View;
using Velmora.MainMode;

namespace Velmora.Tests.Foundation;

public sealed class SaveTests
{
    /// <summary>
    /// RecordingProvider notes this key alone, so saves made by the game's own features do not
    /// disturb the lists.
    /// </summary>
    private const string Key = "note";

    [Fact]
    public void SavesOfOnePeriodAreWrittenTogetherAfterTheLastAndReadableAtOnce()
    {
        var store = new RecordingProvider();
        using var game = Start(store);
        var saves = game.Get<SaveAPI>();

        saves.Save(Key, "1");
        game.Advance(0.4f);
        saves.Save(Key, "2");
        game.Advance(0.4f);
        // By now 0.8 seconds have passed since the first save, more than the delay of 0.5, but
        // only 0.4 since the second. The empty list shows that a new save of the key starts the
        // wait again.
        Assert.Empty(store.Written);
        // Nothing is written yet and the provider itself never returns "2", so the waiting value
        // must be what is read.
        Assert.Equal("2", saves.Load(Key));

        game.Advance(0.2f);
        Assert.Equal(["2"], store.Written);
    }

    [Fact]
    public void OlderValueNeverReplacesANewerOneWhateverTheirDelays()
    {
        var store = new RecordingProvider();
        using var game = Start(store, rewrites: 0);
        var saves = game.Get<SaveAPI>();
        var freedLater = game.World.NewEntity();

        saves.Save(Key, "slow", delay: 5);
        freedLater.Destroy();
        saves.Save(Key, "fast", delay: 0.1f);
        game.Advance(6);

        // The older value arrives first although its delay is 5 seconds against 0.1, so the newest
        // is the one written last.
        Assert.Equal(["slow", "fast"], store.Written);
    }

    [Fact]
    public void QuittingWritesWhatWaitsEvenWhilePausedAndWhatTheTearDownSaves()
    {
        using var game = HeadlessGame.Start();
        var saves = game.Get<SaveAPI>();
        // With the scaled clock stopped and no frames advanced, only quitting can bring the value
        // to the storage.
        Time.Scale = 0;
        saves.Save(Key, new Note { count = 7 });
        // Saves during the tear-down and then throws. The late save must still be kept, and the
        // failure must be reported once.
        game.World.GetModule<MainModeModule>().OnDestroyed += () =>
        {
            saves.Save("last", "words");
            throw new InvalidOperationException("tear-down failed");
        };

        game.Restart();

        // SaveAPI is fetched anew, because the one in the variable belongs to the game that ended.
        Assert.Equal(7, game.Get<SaveAPI>().Load<Note>(Key).count);
        Assert.Equal("words", game.Get<SaveAPI>().Load("last"));
        Assert.Contains("tear-down failed", Assert.Single(game.TakeErrors()).Message);
    }

    [Fact]
    public void GameRunsAndSavesAtQuitUnderTheAutomaticStartToo()
    {
        var automatic = new GameSetup { Content = assets => assets.TextOverrides["QuorrelSettings"] = "{}" };
        using var game = HeadlessGame.Start(automatic);
        game.Get<SaveAPI>().Save(Key, "1");

        // No time is advanced after the save, so the value survives only if quitting writes it.
        game.Restart();

        Assert.Equal("1", game.Get<SaveAPI>().Load(Key));
    }

    /// <summary>
    /// One failure gives one report, and the next try writes. With 99 failures the reports run from
    /// attempt 0 to attempt 3, and then the value is given up.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(99, 4, false)]
    public void FailingWriteIsRetriedAtOnceThenGivenUp(int failures, int reports, bool isWritten)
    {
        var store = new RecordingProvider { FailuresLeft = failures };
        using var game = Start(store);

        game.Get<SaveAPI>().Save(Key, "1");
        game.Advance(3);

        // Errors that carry an exception are left out of the comparison; only the messages that
        // number the attempts are matched.
        Assert.Equal(
            Enumerable
                .Range(0, reports)
                .Select(attempt => $"[Attempt {attempt}/2]Cannot handle request due to exception:"),
            game.TakeErrors().Where(error => error.Exception is null).Select(error => error.Message)
        );
        Assert.Equal(isWritten, store.Written.Count == 1);
    }

    [Theory]
    [InlineData(28, "Saves/failing.disk-full")]
    [InlineData(30, "Saves/failing.read-only")]
    [InlineData(5, "Saves/failing.other")]
    public void WhileSavingFailsANoticeSaysWhyAndGoesWhenItWorksAgain(int error, string term)
    {
        var setup = new GameSetup();
        using var game = HeadlessGame.Start(setup);
        var notice = game.Get<UIToastView>();
        // The number is passed as the exception's HResult, and the notice's term depends on it: 28
        // and 30 have texts of their own, 5 gets the general one. It is set after the start, so
        // the start itself meets no failure.
        setup.Storage.Failure = new IOException("The disk says no", error);

        game.Get<SaveAPI>().Save(Key, "1");
        game.Advance(10);
        Assert.True(notice.IsShown);
        Assert.Equal(term, notice.Body.Localization.Label.Term);
        Assert.NotEmpty(game.TakeErrors());

        // Saving works again from here, and a new save shows it: within two seconds the notice
        // must be gone.
        setup.Storage.Failure = null;
        game.Get<SaveAPI>().Save(Key, "2");
        game.Advance(2);
        Assert.False(notice.IsShown);
        Assert.Equal("2", setup.Storage.Values.Strings[Key]);
        game.TakeErrors();
    }

    /// <summary>
    /// The texts are cut short, a list in place of an object, a number too large for an int, a bare
    /// null and nothing at all.
    /// </summary>
    [Theory]
    [InlineData("{\"count\":")]
    [InlineData("[1]")]
    [InlineData("{\"count\":1e99}")]
    [InlineData("null")]
    [InlineData("")]
    public void UnreadableValueIsReportedOnceKeptAndTakenForMissing(string text)
    {
        using var game = HeadlessGame.Start(new GameSetup().WithSave(Key, text));

        Assert.False(game.Get<SaveAPI>().TryLoad<Note>(Key, out _));
        game.Restart();
        Assert.False(game.Get<SaveAPI>().TryLoad<Note>(Key, out _));

        // One error in total for two loads with a restart between them: the second load finds the
        // value missing without reporting it again. The text stays unchanged under the key with
        // ".corrupt" added.
        Assert.Contains($"'{Key}'", Assert.Single(game.TakeErrors()).Message);
        Assert.Equal(text, game.Setup.Storage.Values.Strings[Key + ".corrupt"]);
    }

    [Theory]
    [InlineData("{ oops", true)]
    [InlineData("{}", false)]
    public void EveryFeatureStartsAfreshFromADamagedRecordAndTheIntactOneSurvives(string text, bool isUnreadable)
    {
        string[] keys =
        [
            "BiomeSave",
            "CentralPierStorage",
            "EquipmentSave",
            "ProductionBuildingsStorage",
            "armory",
            "buildings",
            "experience",
            "forges",
            "islandChunks",
            "quests",
            "recyclingBuildings",
            "settings",
            "tools",
        ];
        var setup = new GameSetup().WithSave("valuables", """{ "gold": 12 }""");
        foreach (var key in keys)
            setup.WithSave(key, text);
        using var game = HeadlessGame.Start(setup);

        var saved = game.SaveAndRestart().Strings;

        string[] lost = isUnreadable ? keys : [];
        // Where keeps the order of the keys, so the lists can be compared directly. "{ oops" must
        // be set aside for all 13 keys with one error each; "{}" can be parsed, so nothing is set
        // aside or reported.
        Assert.Equal(lost, keys.Where(key => saved.GetValueOrDefault(key + ".corrupt") == text));
        Assert.Equal(lost.Length, game.TakeErrors().Count);
        Assert.Equal(12, game.CountOf("gold"));
    }

    /// <summary>
    /// Starts a game whose save settings are replaced by short, known ones that lead to the given
    /// provider.
    /// </summary>
    private static HeadlessGame Start(SaveProvider provider, int rewrites = 10)
    {
        var settings = new SaveSettings
        {
            saveProvider = provider,
            saveDelay = 0.5f,
            requestRetryCount = 2,
            requestRewriteCount = rewrites,
        };
        var game = HeadlessGame.Start(
            new GameSetup { Content = assets => assets.Replace<SaveSettings>("SaveSettings", _ => settings) }
        );
        // Two seconds are four times the save delay, which lets saves made by the start go out
        // before the test begins.
        game.Advance(2);
        return game;
    }

    public struct Note
    {
        public int count;
    }

    /// <summary>Keeps nothing, and notes the writes of the test's key.</summary>
    private sealed class RecordingProvider : SaveProvider
    {
        public List<string> Written { get; } = [];

        public int FailuresLeft { get; set; }

        public override void Save(string key, string value)
        {
            // Checked before the failures are counted, so a write of another key neither fails nor
            // uses one up.
            if (key != Key)
                return;
            // With FailuresLeft at 1 the first write throws and leaves 0, and the second one
            // passes.
            if (FailuresLeft-- > 0)
                throw new IOException("disk full");
            Written.Add(value);
        }

        public override bool IsSaveExist(string key) => false;

        public override string Load(string key) => "";
    }
}
