using System.Text.Json.Nodes;
using Platform.Storage;
using Velmora.Game.Common.Save;

namespace Velmora.Tests.Foundation;

/// <summary>Damages each key of a save played to the end of the chain in turn, and starts the game on it.</summary>
public sealed class DamagedSaveTests
{
    private const string Played = "act-4.json";

    private static readonly Lazy<Dictionary<string, string>> Undamaged = new(() => PlayOn(SaveFixtures.Load(Played)));

    public enum Damage
    {
        CutShort,
        WrongType,
        Null,
        Empty,
        NegativeNumbers,
        HugeNumbers,
    }

    public static TheoryData<string, Damage> Cases()
    {
        TheoryData<string, Damage> cases = [];
        var saved = SaveFixtures.Load(Played).Strings;
        foreach (var key in saved.Keys.Order(StringComparer.Ordinal))
        {
            // Only the damages that can befall the value: a plain number has no numbers inside to replace.
            foreach (var damage in Enum.GetValues<Damage>())
            {
                if (Apply(damage, saved[key]) is { } damaged && damaged != saved[key])
                    cases.Add(key, damage);
            }
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void GameStartsSaysWhatItSetAsideAndKeepsTheRest(string key, Damage damage)
    {
        var saved = SaveFixtures.Load(Played);
        var text = saved.Strings[key];
        var isRecord = text.StartsWith('{') || text.StartsWith('[');
        var damaged = Apply(damage, text)!;
        saved.Strings[key] = damaged;

        var errors = new List<LogEntry>();
        var kept = PlayOn(saved, errors);

        Assert.All(errors, error => Assert.Contains($"'{key}'", error.Message));
        if (isRecord && damage is not (Damage.NegativeNumbers or Damage.HugeNumbers))
        {
            Assert.NotEmpty(errors);
            Assert.Equal(damaged, kept[key + SaveService.CorruptSuffix]);
        }
        var others = Undamaged.Value.Keys.Where(other => other != key);
        Assert.Equal(
            others.Select(other => (other, Undamaged.Value[other])),
            others.Select(other => (other, kept.GetValueOrDefault(other, "(gone)")))
        );
    }

    /// <summary>
    /// Starts the game on a save and quits as soon as it can be played, before the play itself changes anything, and
    /// gives what the save then holds.
    /// </summary>
    private static Dictionary<string, string> PlayOn(PreferenceValues saved, List<LogEntry>? errors = null)
    {
        using var game = HeadlessGame.Start(GameSetup.From(saved));
        Assert.True(game.IsPlayable);
        errors?.AddRange(game.TakeErrors());
        game.Dispose();
        errors?.AddRange(game.TakeErrors());
        return game.Setup.Storage.Values.Strings;
    }

    private static string? Apply(Damage damage, string text) =>
        damage switch
        {
            Damage.CutShort => text[..(text.Length / 2)],
            Damage.WrongType => text.StartsWith('[') ? "{}" : "[true]",
            Damage.Null => "null",
            Damage.Empty => "",
            Damage.NegativeNumbers => ReplaceNumbers(text, -1_000_000_000),
            Damage.HugeNumbers => ReplaceNumbers(text, int.MaxValue),
            _ => throw new ArgumentOutOfRangeException(nameof(damage)),
        };

    /// <summary>The JSON with every number in it replaced; null for a value that is not JSON or holds none.</summary>
    private static string? ReplaceNumbers(string text, double number)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }

        return root is JsonObject or JsonArray ? Replace(root, number)?.ToJsonString() : null;
    }

    private static JsonNode? Replace(JsonNode? node, double number)
    {
        switch (node)
        {
            case JsonObject record:
                foreach (var (name, value) in record.ToList())
                    record[name] = Replace(value?.DeepClone(), number);
                return record;
            case JsonArray items:
                for (var i = 0; i < items.Count; i++)
                    items[i] = Replace(items[i]?.DeepClone(), number);
                return items;
            case JsonValue value when value.GetValueKind() == System.Text.Json.JsonValueKind.Number:
                return JsonValue.Create(number);
            default:
                return node;
        }
    }
}
