using System.Text.Json.Nodes;
using Platform.Storage;
using Velmora.Game.Common.Save;
using Velmora.Game.UI.Modal.View;
using Velmora.MainMode.Quests;

namespace Velmora.Tests.Foundation;

/// <summary>
/// Damages the files of a save played to the end of the chain in the ways a disk, an editor or another version of the
/// game might, and starts the game twice on them with the file store: whatever either file could still read must
/// come through whole, and the player must have been told.
/// </summary>
public sealed class SaveDamageTests
{
    private const string Played = "act-4.json";
    private const string Main = "preferences.json";
    private const string Backup = "preferences.backup.json";
    private const string Restored = "Saves/damaged.restored";
    private const string Lost = "Saves/damaged.lost";

    // The act's save after one start and quit, so that both files are as the game itself last wrote them.
    private static readonly Lazy<string> Built = new(Build);

    private static readonly Lazy<Dictionary<string, string>> Undamaged = new(() => Restart(Copy(), out _));

    private static readonly Lazy<Dictionary<string, string>> NewGame = new(() =>
        Restart(Directory.CreateTempSubdirectory().FullName, out _)
    );

    /// <param name="Damage">Changes the folder.</param>
    /// <param name="Told">The body term of the start dialog; null when nothing needs telling.</param>
    /// <param name="Lost">Keys that no file could read any more, which start from their defaults.</param>
    /// <param name="IsNewGame">Whether nothing could be read, so that the whole game starts anew.</param>
    /// <param name="Fits">A key whose changed text still reads and fits, and so stays as it is.</param>
    public sealed record Case(
        string Name,
        Action<string> Damage,
        string? Told,
        string[]? Lost = null,
        bool IsNewGame = false,
        string? Fits = null
    )
    {
        public override string ToString() => Name;
    }

    private static readonly Case[] Table =
    [
        .. RecordKeys()
            .Select(key => new Case($"one character changed in {key}", Edit(Main, key, OneCharacter), Restored)),
        new("a key deleted", folder => EditFile(folder, Main, values => values.Strings.Remove("buildings")), Restored),
        new("a wrong JSON type", Edit(Main, "tools", _ => """{"tools":[true]}"""), Restored),
        new("a number out of range", Edit(Main, "valuables", text => SetMember(text, "gold", 1e99)), Restored),
        new("NaN", Edit(Main, "experience", _ => """{"experience":NaN}"""), Restored),
        new("an unknown quest id", Edit(Main, QuestAPI.SaveKey, _ => QuestSave("Quest999")), Restored),
        new(
            "a case-changed quest id",
            Edit(Main, QuestAPI.SaveKey, _ => QuestSave("quest80")),
            Told: null,
            Fits: QuestAPI.SaveKey
        ),
        new(
            "an unknown quest id in both files",
            folder =>
            {
                Edit(Main, QuestAPI.SaveKey, _ => QuestSave("Quest999"))(folder);
                Edit(Backup, QuestAPI.SaveKey, _ => QuestSave("Quest999"))(folder);
            },
            Lost,
            Lost: [QuestAPI.SaveKey]
        ),
        new(
            "one value unreadable in both files",
            folder =>
            {
                Edit(Main, "buildings", OneCharacter)(folder);
                Edit(Backup, "buildings", OneCharacter)(folder);
            },
            Lost,
            Lost: ["buildings"]
        ),
        new("a negative count", Edit(Main, "valuables", text => SetMember(text, "gold", -5)), Restored),
        new("null lists", Edit(Main, "MapPointers", _ => """{"pointers":null}"""), Told: null, Fits: "MapPointers"),
        new("a 300 MB file", folder => Grow(Path.Combine(folder, Main), 300 << 20), "Saves/damaged.file-restored"),
        new(
            "both files truncated",
            folder =>
            {
                Truncate(Path.Combine(folder, Main));
                Truncate(Path.Combine(folder, Backup));
            },
            "Saves/damaged.file-lost",
            IsNewGame: true
        ),
        new(
            "main truncated with the backup good",
            folder => Truncate(Path.Combine(folder, Main)),
            "Saves/damaged.file-restored"
        ),
    ];

    public static TheoryData<Case> Cases() => [.. Table];

    [Theory]
    [MemberData(nameof(Cases))]
    public void WhatEitherFileCouldReadSurvivesTwoRestartsAndThePlayerIsTold(Case damage)
    {
        var folder = Copy();
        damage.Damage(folder);
        var damagedText = RecordsAsWritten(Path.Combine(folder, Main));

        var after = Restart(folder, out var told);

        Assert.Equal(damage.Told, told);
        var expected = damage.IsNewGame ? NewGame.Value : Undamaged.Value;
        var lost = damage.Lost ?? [];
        var kept = expected.Keys.Where(key => !lost.Contains(key)).ToList();
        Assert.Equal(
            kept.Select(key => (key, key == damage.Fits ? damagedText[key] : expected[key])),
            kept.Select(key => (key, after.GetValueOrDefault(key, "(gone)")))
        );
        if (damage.IsNewGame)
            Assert.Equal(NewGame.Value.Keys.Order(), after.Keys.Order());
        // For the table of damages: what the files held that came through, and what neither could read.
        var (held, unreadable) = damage.IsNewGame ? (0, Undamaged.Value.Count) : (kept.Count, lost.Length);
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"{damage.Name}: {held} records kept, {unreadable} unreadable in both files"
        );

        // The feature writes its default when it next saves; until then the damaged text may stay, reported once.
        foreach (var key in lost)
            Assert.Equal(damagedText[key], after[key + SaveService.CorruptSuffix]);
        if (lost.Contains(QuestAPI.SaveKey))
            Assert.Contains("\"Quest01\"", after[QuestAPI.SaveKey]);
    }

    /// <summary>
    /// Starts the game on the folder, quits, starts it again and quits, and gives the saved records then, and the body
    /// of the dialog the first start showed.
    /// </summary>
    private static Dictionary<string, string> Restart(string folder, out string? told)
    {
        using (var disk = SavesOnDisk.Open(folder))
        {
            var game = HeadlessGame.Start(new GameSetup { OtherStorage = disk });
            try
            {
                game.Advance(0.5f);
                var dialog = game.Get<UIDialogView>();
                told = dialog.IsShown ? dialog.Body.Localization.Label.Term : null;
                game.Restart();
                game.Advance(0.5f);
                Assert.Empty(Preferences.Damage);
                Assert.False(game.Get<UIDialogView>().IsShown);
            }
            finally
            {
                // The damage is logged as errors, which the dialog's term stands for here.
                game.TakeErrors();
                game.Dispose();
            }
        }
        var records = RecordsAsWritten(Path.Combine(folder, Main));
        Directory.Delete(folder, recursive: true);
        return records;
    }

    private static string Build()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Fixtures", Played), Path.Combine(folder, Main));
        using (var disk = SavesOnDisk.Open(folder))
        {
            using var game = HeadlessGame.Start(new GameSetup { OtherStorage = disk });
            game.Advance(5);
            game.Get<SaveService>().SendAll();
        }
        File.Delete(Path.Combine(folder, "preferences.lock"));
        return folder;
    }

    private static string Copy()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        foreach (var file in Directory.EnumerateFiles(Built.Value))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        return folder;
    }

    private static IEnumerable<string> RecordKeys() =>
        SaveFixtures
            .Load(Played)
            .Strings.Where(pair => IsRecord(pair.Value))
            .Select(pair => pair.Key)
            .Order(StringComparer.Ordinal);

    private static bool IsRecord(string text) => text.StartsWith('{') || text.StartsWith('[');

    private static Dictionary<string, string> RecordsAsWritten(string path)
    {
        if (!File.Exists(path) || new FileInfo(path).Length > FilePreferenceStorage.MostBytes)
            return [];

        try
        {
            var values = Json.Read<PreferenceValues>(File.ReadAllText(path));
            return values?.Strings.Where(pair => IsRecord(pair.Value)).ToDictionary() ?? [];
        }
        catch (Exception exception) when (exception is System.Text.Json.JsonException or IOException)
        {
            return [];
        }
    }

    private static Action<string> Edit(string file, string key, Func<string, string> change) =>
        folder => EditFile(folder, file, values => values.Strings[key] = change(values.Strings[key]));

    private static void EditFile(string folder, string file, Action<PreferenceValues> change)
    {
        var path = Path.Combine(folder, file);
        var values = Json.Read<PreferenceValues>(File.ReadAllText(path))!;
        change(values);
        File.WriteAllText(path, Json.Write(values));
    }

    /// <summary>The first colon turned into a semicolon: the text no longer parses.</summary>
    private static string OneCharacter(string text) =>
        text.IndexOf(':') is >= 0 and var at ? string.Concat(text[..at], ";", text[(at + 1)..]) : text + "x";

    private static string SetMember(string text, string name, double number)
    {
        var record = JsonNode.Parse(text)!.AsObject();
        record[name] = number;
        return record.ToJsonString();
    }

    private static string QuestSave(string id) => $$"""{"currentQuestId":"{{id}}","progress":1}""";

    private static void Truncate(string path)
    {
        using var file = new FileStream(path, FileMode.Open);
        file.SetLength(file.Length - 40);
    }

    // A sparse file: it is as large as a player's disk sees it, without taking the time to write it.
    private static void Grow(string path, long bytes)
    {
        using var file = new FileStream(path, FileMode.Open);
        file.SetLength(bytes);
    }
}
