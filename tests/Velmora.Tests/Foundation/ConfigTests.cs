using Platform.Storage;
using Velmora.Game.Common.Roster;
using Velmora.Utils.Configs;
using Velmora.Utils.Json;

namespace Velmora.Tests.Foundation;

public sealed class ConfigTests
{
    [Theory]
    [InlineData(null, "Config 'Test/Chests' not found or cannot be loaded")]
    [InlineData("{ \"chests\": ", "Config 'Test/Chests' has invalid format: ")]
    [InlineData("""{ "chests": [{ "name": "a" }] }""", "There is no id property")]
    [InlineData("""{ "chests": [{ "id": 1 }, { "ID": "1" }] }""", "'1' is listed twice")]
    public void BadConfigurationIsReportedWithItsPathAndReason(string? text, string report)
    {
        using var game = Start(text);

        var load = SimpleConfigLoader.LoadConfigAsync<Chests>("Test/Chests");
        game.Step();

        Assert.True(load.IsFaulted);
        Assert.Contains(report, Assert.Single(game.TakeErrors()).Message);
    }

    [Fact]
    public void ListWithIdsBecomesAMapAndComponentsStayRawText()
    {
        var chests = Platform
            .Storage.Json.ReadRequired<Chests>(
                """{ "chests": [{ "Id": "old", "components": { "a": 1, "b": {"x":2}, "a": 3 } }] }"""
            )
            .chests;

        Assert.Equal(new Dictionary<string, string> { ["a"] = "3", ["b"] = """{"x":2}""" }, chests["old"].components);
    }

    [Fact]
    public void RosterKeepsItsOrderAndFailsEveryUseOfARepeatedId()
    {
        IdentifiablesRoster<Identifiable> Roster(params string[] ids) =>
            new(ids.Select(id => new Identifiable { Id = id }));
        var repeated = Roster("a", "a");

        Assert.Equal(["b", "a", "A"], Roster("b", "a", "A").Select(item => item.Id));
        Assert.Contains("'c'", Assert.Throws<KeyNotFoundException>(() => Roster("a")["c"]).Message);
        Assert.Throws<ArgumentException>(() => repeated.ContainsItem("a"));
        Assert.Throws<ArgumentException>(() => repeated.ToList());
    }

    private static HeadlessGame Start(string? text) =>
        HeadlessGame.Start(new GameSetup { Content = assets => assets.TextOverrides["Test/Chests"] = text });

    public struct Chests
    {
        [ReadWith(typeof(ListWithIdsConverter<Chest>))]
        public Dictionary<string, Chest> chests;
    }

    public struct Chest
    {
        [ReadWith(typeof(RawComponentsConverter))]
        public Dictionary<string, string> components;
    }
}
