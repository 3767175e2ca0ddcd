/*
 * Pins down how Json maps text to game data and back: what it forgives, what it fills in, what it
 * writes and how it words errors. Chest is the main subject and mixes fields, properties, an enum,
 * collections and attributes. Shelf covers records without initial values. Each test passes
 * literal JSON to Json.Read and checks the resulting values, the rewritten text or the exception's
 * message.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Platform.Storage;

namespace Platform.Tests.Storage;

public sealed class JsonTests
{
    private enum Rarity
    {
        Common,
        Rare,
    }

    [Fact]
    public void ReadingIsLenientAndKeepsInitialValues()
    {
        // Member and enum names match in any case, enum keys may be names or numbers ("1" is
        // Rare), and the number 7 becomes the text "7". Unknown members are skipped. The name is
        // absent and keeps "chest".
        var chest = Json.Read<Chest>(
            """
            { "LIFETIME": "Infinity", "lvl": 3, "unknown": { "a": [1] }, "rarity": "rare", "isOpen": true,
              "odds": { "Common": 0.5, "1": 2 }, "prices": [{ "id": 7 }], "parts": { "lid": 1, "lock": 2 } }
            """
        )!;

        Assert.Equal(float.PositiveInfinity, chest.lifetime);
        Assert.Equal((3, Rarity.Rare, true, "chest"), (chest.Level, chest.rarity, chest.isOpen, chest.name));
        Assert.Equal(new SortedDictionary<Rarity, float> { [Rarity.Common] = 0.5f, [Rarity.Rare] = 2 }, chest.odds);
        Assert.Equal([new Price { Id = "7", Count = 1 }], chest.prices);
        Assert.Equal(["lid", "lock"], chest.parts);
        Assert.Null(Json.Read<Dictionary<string, int>>(""));
    }

    [Fact]
    public void NullListsAndMapsInsideARecordReadAsEmpty()
    {
        // Shelf has no initial values to fall back on, so the reader itself must turn null into an
        // empty collection, also inside byBox and rows. Values that are not collections, such as
        // label and price, stay null.
        var shelf = Json.Read<Shelf>(
            """
            { "names": null, "counts": null, "tags": null, "ids": null, "seen": null, "byBox": { "a": null },
              "rows": [null], "label": null, "price": null }
            """
        );

        Assert.Equal(
            (0, 0, 0, 0, 0),
            (shelf.names.Count, shelf.counts.Count, shelf.tags.Length, shelf.ids.Count, shelf.seen.Count)
        );
        Assert.Empty(shelf.byBox["a"]);
        Assert.Empty(Assert.Single(shelf.rows));
        Assert.Null(shelf.label);
        Assert.Null(shelf.price);
        // At the top level, null stays null even for a list.
        Assert.Null(Json.Read<List<int>>("null"));
    }

    [Fact]
    public void WritingIsCompactAndInvariantAndReadsBack()
    {
        // The text is both input and expected output. An enum is written as a number when it is a
        // value but by name when it is a key, and parts, timesOpened and IsRare are left out.
        const string Expected =
            """{"name":"Сундук \"A\"","lifetime":"Infinity","rarity":1,"isOpen":false,"odds":{"Rare":0.1},"prices":"""
            + """[{"Id":null,"Count":1}],"found":"2024-05-06T07:08:09.5Z","lvl":0}""";
        var culture = CultureInfo.CurrentCulture;
        // With a decimal comma in the current culture, any number formatted by that culture would
        // come out as 0,1 and break the JSON.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            Assert.Equal(Expected, Json.Write(Json.Read<Chest>(Expected)));
        }
        finally
        {
            // Restored even when the assertion fails, so that later code on this thread does not
            // run with the comma.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// The place is a path from the type's name down to the member, with list indexes from 0: the
    /// second price's count is Chest.prices[1].count. An unpaired surrogate is only traced to
    /// Chest, and cut-off text gives a line number instead.
    /// </summary>
    [Theory]
    [InlineData("""{ "prices": [{}, { "count": "many" }] }""", "Chest.prices[1].count")]
    [InlineData("""{ "lvl": 1.5 }""", "Chest.lvl")]
    [InlineData("""{ "lvl": 99999999999 }""", "Chest.lvl")]
    [InlineData("""{ "lvl": null }""", "Chest.lvl")]
    [InlineData("""{ "rarity": "Epic" }""", "'Epic'")]
    [InlineData("""{ "odds": [] }""", "Chest.odds")]
    [InlineData("""{ "prices": {} }""", "Chest.prices")]
    [InlineData("""{ "name": {} }""", "Chest.name")]
    [InlineData("""{ "name": "\ud800" }""", "Chest")]
    [InlineData("""7""", "Chest")]
    [InlineData("""{ "name": """, "LineNumber")]
    public void WhateverDoesNotFitIsAJsonErrorThatSaysWhere(string text, string place) =>
        Assert.Contains(place, Assert.ThrowsAny<JsonException>(() => Json.Read<Chest>(text)).Message);

    private sealed class Chest
    {
        public string name = "chest";
        public float lifetime = 5;
        public Rarity rarity = Rarity.Common;
        public bool isOpen = false;
        public SortedDictionary<Rarity, float> odds = [];
        public List<Price> prices = [];
        public DateTime? found = null;

        [ReadWith(typeof(KeysConverter))]
        public string[] parts = [];

        [JsonIgnore]
        public int timesOpened = 0;

        /// <summary>
        /// The setter is private, yet reading must still fill it, under the name lvl.
        /// </summary>
        [JsonPropertyName("lvl")]
        public int Level { get; private set; }

        public bool IsRare => rarity == Rarity.Rare;
    }

    // A saved record as the game keeps one: a struct, whose members have no initial values of their own.
    private record struct Shelf(
        List<string> names,
        Dictionary<string, int> counts,
        string[] tags,
        IReadOnlyList<int> ids,
        HashSet<string> seen,
        Dictionary<string, List<int>> byBox,
        List<int[]> rows,
        string? label,
        Price? price
    );

    /// <summary>
    /// The empty parameter list gives the struct a constructor that sets Count to 1. A default
    /// value would skip it and leave 0.
    /// </summary>
    private record struct Price()
    {
        public string? Id { get; init; }
        public int Count { get; init; } = 1;
    }

    /// <summary>
    /// Keeps only the member names of an object, so { "lid": 1, "lock": 2 } becomes the array lid,
    /// lock.
    /// </summary>
    private sealed class KeysConverter : IJsonConverter
    {
        public object Read(JsonElement element) => element.EnumerateObject().Select(entry => entry.Name).ToArray();
    }
}
