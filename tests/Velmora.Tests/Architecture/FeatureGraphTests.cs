using System.Text.RegularExpressions;

namespace Velmora.Tests.Architecture;

/// <summary>
/// The features of the rules may reach each other only along the edges that are listed, so that the graph between
/// them can only get simpler. A feature is a folder under a mode (<c>Game/Player</c>, <c>MainMode/Raft</c>); the
/// modes' own files, <c>Startup</c> and the root count as features too, and anything may use <c>Utils</c>.
/// </summary>
public sealed partial class FeatureGraphTests
{
    private const string ListName = "FeatureEdges.txt";

    private static readonly string[] Modes = ["Game", "MainMode", "Battle"];

    [Fact]
    public void FeaturesImportEachOtherOnlyAlongTheListedEdges()
    {
        var root = RepositoryRoot();
        var listed = File.ReadAllLines(Path.Combine(root, "tests", "Velmora.Tests", "Architecture", ListName))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .ToHashSet(StringComparer.Ordinal);
        var found = Edges(Path.Combine(root, "src", "Velmora"));

        var added = found.Keys.Where(edge => !listed.Contains(edge)).Order(StringComparer.Ordinal).ToList();
        var gone = listed.Where(edge => !found.ContainsKey(edge)).Order(StringComparer.Ordinal).ToList();
        Assert.True(
            added.Count == 0,
            $"New imports between features, not in {ListName}:{Environment.NewLine}"
                + string.Join(Environment.NewLine, added.Select(edge => $"{edge}    ({found[edge]})"))
        );
        Assert.True(
            gone.Count == 0,
            $"Edges that nothing imports any more; take them out of {ListName}:{Environment.NewLine}"
                + string.Join(Environment.NewLine, gone)
        );
    }

    [Fact]
    public void AnImportIsCountedFromTheFeatureOfItsFileToTheFeatureOfItsNamespace()
    {
        var source = Directory.CreateTempSubdirectory();
        try
        {
            Write("Game/Player/PlayerModule.cs", "using Velmora.MainMode.Raft.Components;\nusing Velmora.Utils.Json;");
            Write(
                "Game/Player/View/HeroView.cs",
                "using static Velmora.Battle.FightFeature.Fight;\nusing Velmora.Game.Player.Components;"
            );
            Write(
                "MainMode/MainModeModule.cs",
                "using Shop = Velmora.Game.Shop.ShopModule;\n// using Velmora.Battle.DamageFeature;"
            );
            Write("Utils/Json/Json.cs", "using Velmora.Game;");
            foreach (var feature in (string[])["MainMode/Raft", "Battle/FightFeature", "Game/Shop"])
                Write($"{feature}/Empty.cs", "");

            Assert.Equal(
                [
                    "Game.Player -> Battle.FightFeature",
                    "Game.Player -> MainMode.Raft",
                    "MainMode -> Game.Shop",
                    "Utils -> Game",
                ],
                Edges(source.FullName).Keys.Order(StringComparer.Ordinal)
            );
        }
        finally
        {
            source.Delete(recursive: true);
        }

        void Write(string path, string text)
        {
            var file = Path.Combine(source.FullName, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }
    }

    /// <summary>Each edge between two features, with one file that makes it.</summary>
    private static Dictionary<string, string> Edges(string source)
    {
        var features = Modes
            .Where(mode => Directory.Exists(Path.Combine(source, mode)))
            .SelectMany(mode =>
                Directory
                    .GetDirectories(Path.Combine(source, mode))
                    .Select(folder => $"{mode}.{Path.GetFileName(folder)}")
            )
            .ToHashSet(StringComparer.Ordinal);
        Dictionary<string, string> edges = new(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(source, file).Replace('\\', '/');
            if (relative.StartsWith("obj/", StringComparison.Ordinal) || relative == "GlobalUsings.cs")
                continue;
            var from = FeatureOf(relative.Split('/')[..^1], features);
            foreach (Match import in ImportLine().Matches(File.ReadAllText(file)))
            {
                var to = FeatureOf(import.Groups["name"].Value.Split('.')[1..], features);
                if (to != from && to != "Utils")
                    edges.TryAdd($"{from} -> {to}", relative);
            }
        }
        return edges;
    }

    /// <summary>The feature of a folder, or of a namespace below <c>Velmora</c>, given as its parts.</summary>
    private static string FeatureOf(string[] parts, HashSet<string> features) =>
        parts switch
        {
            [] => "Velmora",
            [var mode, var feature, ..] when features.Contains($"{mode}.{feature}") => $"{mode}.{feature}",
            [var top, ..] => top,
        };

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Velmora.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException($"No Velmora.slnx above {AppContext.BaseDirectory}");
    }

    [GeneratedRegex(
        @"^\s*(?:global\s+)?using\s+(?:static\s+)?(?:\w+\s*=\s*)?(?<name>Velmora(?:\.\w+)+)\s*;",
        RegexOptions.Multiline
    )]
    private static partial Regex ImportLine();
}
