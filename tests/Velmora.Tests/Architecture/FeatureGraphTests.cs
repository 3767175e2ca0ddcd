/*
 * Parses the C# sources under src/Velmora and compares the references between feature folders with
 * a checked-in list, failing both on a new edge and on a listed one that is gone. Edges parses the
 * files first, builds one Scope from all the trees, and only then resolves names, since a name may
 * point into a file parsed later. FeatureOf turns folders and resolved names into features, and
 * the usings of the build files are added last. Names are resolved from syntax alone, without a
 * compilation, so the second test runs Edges on a small source tree to pin which spellings count.
 */
using System.Xml.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Velmora.Tests.Architecture;

/// <summary>
/// The features of the rules may reach each other only along the edges that are listed, so that the graph between
/// them can only get simpler. A feature is a folder under a mode (<c>Game/Player</c>, <c>MainMode/Raft</c>); the
/// modes' own files, <c>Startup</c> and the root count as features too, and anything may use <c>Utils</c>.
/// A reach counts however it is spelled: a <c>using</c>, a name qualified from <c>Velmora</c> or from an enclosing
/// namespace, or a bare name that an enclosing namespace declares, in code or in a documentation reference. A global
/// using of a feature, in a source or as a <c>Using</c> item of the build, would hide its users, so it counts as an
/// edge from every feature, which is never listed.
/// </summary>
public sealed class FeatureGraphTests
{
    private const string ListName = "FeatureEdges.txt";

    /// <summary>
    /// Only folders directly below these make two-part features. Elsewhere the top folder is the
    /// feature, so Utils/Json belongs to Utils.
    /// </summary>
    private static readonly string[] Modes = ["Game", "MainMode", "Battle"];

    [Fact]
    public void FeaturesReachEachOtherOnlyAlongTheListedEdges()
    {
        var root = RepositoryRoot();
        // Read from the source tree, not from the build output. Lines are compared whole and
        // ordinally, so an entry has to be spelled exactly as Edges builds it, as in "Game.Player
        // -> Game".
        var listed = File.ReadAllLines(Path.Combine(root, "tests", "Velmora.Tests", "Architecture", ListName))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .ToHashSet(StringComparer.Ordinal);
        var found = Edges(Path.Combine(root, "src", "Velmora"));

        // Compared both ways: a listed edge that has disappeared fails too, so it cannot stay in
        // the list and let the reference come back unnoticed.
        var added = found.Keys.Where(edge => !listed.Contains(edge)).Order(StringComparer.Ordinal).ToList();
        var gone = listed.Where(edge => !found.ContainsKey(edge)).Order(StringComparer.Ordinal).ToList();
        Assert.True(
            added.Count == 0 && gone.Count == 0,
            string.Join(
                Environment.NewLine,
                [
                    .. Section(
                        $"New references between features, not in {ListName}:",
                        added.Select(edge => $"{edge}    ({found[edge]})")
                    ),
                    .. Section($"Edges that nothing makes any more; take them out of {ListName}:", gone),
                ]
            )
        );

        // Drops the title along with an empty list, so the failure message shows only the half
        // that went wrong.
        static IEnumerable<string> Section(string title, IEnumerable<string> lines) =>
            lines.Any() ? lines.Prepend(title) : [];
    }

    [Fact]
    public void AReferenceIsCountedFromTheFeatureOfItsFileToTheFeatureItNamesHoweverItIsSpelled()
    {
        var source = Directory.CreateTempSubdirectory();
        try
        {
            Write("Game/GameModule.cs", "namespace Velmora.Game;\npublic sealed class GameModule;");
            // The bare GameModule is found one namespace further out, in Velmora.Game, and gives
            // Game.Player -> Game. The first using counts although no source declares its
            // Components namespace, because only the first two parts of a name must be known.
            Write(
                "Game/Player/PlayerModule.cs",
                """
                using Velmora.MainMode.Raft.Components;
                using Velmora.Utils.Json;
                namespace Velmora.Game.Player;
                [Parent(typeof(GameModule))]
                public sealed class PlayerModule;
                """
            );
            // Only the using static gives an edge here. The other using stays inside Game.Player,
            // and neither the string nor the ordinary comment yields name nodes.
            Write(
                "Game/Player/View/HeroView.cs",
                """
                using static Velmora.Battle.FightFeature.Fight;
                using Velmora.Game.Player.Components;
                namespace Velmora.Game.Player.View;
                public sealed class HeroView
                {
                    private Player.Components.Hero hero;
                    private string text = "Velmora.Game.Shop.ShopModule";
                    // Velmora.Battle.DamageFeature.Damage.Apply();
                }
                """
            );
            // The parameter is called Battle like a namespace, yet Battle.ToString() must give no
            // edge: Velmora.Battle holds no ToString. The alias using counts by its target, not by
            // the name Shop.
            Write(
                "MainMode/MainModeModule.cs",
                """
                using Shop = Velmora.Game.Shop.ShopModule;
                // using Velmora.Battle.DamageFeature;
                namespace Velmora.MainMode;
                public sealed class MainModeModule
                {
                    private void Go(object Battle) => Battle.ToString();
                }
                """
            );
            // One spelling a line: from global::, from Velmora, from an enclosing namespace inside
            // an interpolated string, and a bare type of the parent namespace. Each has to give
            // its own edge.
            Write(
                "MainMode/Raft/RaftModule.cs",
                """
                namespace Velmora.MainMode.Raft;
                public sealed class RaftModule
                {
                    private void Go()
                    {
                        global::Velmora.Battle.FightFeature.Fight.Start();
                        Velmora.Game.Shop.ShopModule.Open();
                        _ = $"{Game.Audio.Sounds.Play()}";
                        _ = nameof(MainModeModule);
                    }
                }
                """
            );
            // The using stands after the namespace, so Game.Cameras is looked up from
            // Velmora.Battle.Projectiles outwards and found as Velmora.Game.Cameras.
            Write("Battle/Projectiles/Arrow.cs", "namespace Velmora.Battle.Projectiles;\nusing Game.Cameras;");
            Write(
                "Battle/DamageFeature/Damage.cs",
                """
                namespace Velmora.Battle.DamageFeature;
                /// <summary>Not <see cref="Game.GameModule"/> nor <see cref="MainMode.Raft.RaftModule.Go"/>.</summary>
                public static class Damage;
                """
            );
            // Only reaches into Utils are free; a reach out of it counts like that of another
            // feature.
            Write("Utils/Json/Json.cs", "using Velmora.Game;");
            Write("GlobalUsings.cs", "global using Velmora.Game.Player;\nglobal using Velmora.Utils.Json;");
            Write(
                "Velmora.csproj",
                """<Project><ItemGroup><Using Include="Velmora.Game.Audio" /><Using Include="Velmora.Utils.Json" /></ItemGroup></Project>"""
            );
            // The folders matter as much as the namespaces: without Battle/FightFeature on disk, a
            // reference to it would be counted as going to plain Battle.
            foreach (var feature in (string[])["Battle/FightFeature", "Battle/DamageFeature", "Game/Cameras"])
                Write($"{feature}/Empty.cs", $"namespace Velmora.{feature.Replace('/', '.')};");
            Write("Game/Shop/ShopModule.cs", "namespace Velmora.Game.Shop;\npublic sealed class ShopModule;");
            Write("Game/Audio/Sounds.cs", "namespace Velmora.Game.Audio;\npublic static class Sounds;");

            // Ordinal order puts the asterisk before the letters. The list is complete, so an edge
            // too many fails as well as a missing one.
            Assert.Equal(
                [
                    "* -> Game.Audio",
                    "* -> Game.Player",
                    "Battle.DamageFeature -> Game",
                    "Battle.DamageFeature -> MainMode.Raft",
                    "Battle.Projectiles -> Game.Cameras",
                    "Game.Player -> Battle.FightFeature",
                    "Game.Player -> Game",
                    "Game.Player -> MainMode.Raft",
                    "MainMode -> Game.Shop",
                    "MainMode.Raft -> Battle.FightFeature",
                    "MainMode.Raft -> Game.Audio",
                    "MainMode.Raft -> Game.Shop",
                    "MainMode.Raft -> MainMode",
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
            // Creating the folder is also what makes a feature known, since Edges reads features
            // from the directories.
            var file = Path.Combine(source.FullName, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }
    }

    /// <summary>Each edge between two features, with one file that makes it.</summary>
    private static Dictionary<string, string> Edges(string source)
    {
        // Features come from folders, not from namespaces, so a namespace without a folder of its
        // own counts towards its mode.
        var features = Modes
            .Where(mode => Directory.Exists(Path.Combine(source, mode)))
            .SelectMany(mode =>
                Directory
                    .GetDirectories(Path.Combine(source, mode))
                    .Select(folder => $"{mode}.{Path.GetFileName(folder)}")
            )
            .ToHashSet(StringComparer.Ordinal);
        // Paths are made relative with forward slashes, so that the obj/ filter and the later
        // split work the same on Windows. Parsing runs in parallel, and the order of the result is
        // not relied on.
        var files = Directory
            .EnumerateFiles(source, "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(source, file).Replace('\\', '/'))
            .Where(relative => !relative.StartsWith("obj/", StringComparison.Ordinal))
            .AsParallel()
            .Select(relative =>
                (relative, root: CSharpSyntaxTree.ParseText(File.ReadAllText(Path.Combine(source, relative))).GetRoot())
            )
            .ToList();
        // Needs the trees of all files, because a name in one file is resolved against the
        // declarations of the others.
        var scope = new Scope(files.Select(file => file.root));

        Dictionary<string, string> edges = new(StringComparer.Ordinal);
        // The fixed order lets TryAdd keep the same file for an edge on each run: the first by
        // path.
        foreach (var (relative, root) in files.OrderBy(file => file.relative, StringComparer.Ordinal))
        {
            // The file name is cut off, leaving the folders: Game/Player/View/HeroView.cs gives
            // Game.Player, and a file at the root leaves no parts and gives Velmora.
            var from = FeatureOf(relative.Split('/')[..^1], features);
            // Into the documentation too: a cref is resolved and checked by the compiler like code.
            foreach (var name in root.DescendantNodes(descendIntoTrivia: true).OfType<SimpleNameSyntax>())
            {
                if (scope.Resolve(name) is not { } target)
                    continue;
                // Resolve returns only names that start with "Velmora.", so dropping the first
                // part leaves at least one. Velmora.Game.Shop.ShopModule becomes Game.Shop.
                var to = FeatureOf(target.Split('.')[1..], features);
                // A using without the global keyword holds an empty token there, whose raw kind is
                // 0.
                var global = name.FirstAncestorOrSelf<UsingDirectiveSyntax>() is { GlobalKeyword.RawKind: not 0 };
                if (global && to != "Utils")
                    edges.TryAdd($"* -> {to}", relative);
                else if (to != from && to != "Utils")
                    edges.TryAdd($"{from} -> {to}", relative);
            }
        }
        // These have no syntax tree, so they skip name resolution and are taken as written. An
        // edge that a source already makes keeps that source as its file.
        foreach (var (project, target) in ProjectUsings(source))
        {
            var to = FeatureOf(target.Split('.')[1..], features);
            if (to != "Utils")
                edges.TryAdd($"* -> {to}", project);
        }
        return edges;
    }

    /// <summary>
    /// The namespaces below <c>Velmora</c> that the project file and the build files above it import globally, with
    /// the file that does it: a <c>Using</c> item is a global using that no source shows.
    /// </summary>
    private static IEnumerable<(string File, string Target)> ProjectUsings(string source)
    {
        List<string> buildFiles = [.. Directory.EnumerateFiles(source, "*.csproj")];
        // Goes on up to the root of the drive and takes the build files of each level, not just
        // the nearest.
        for (var folder = new DirectoryInfo(source); folder is not null; folder = folder.Parent)
        {
            buildFiles.AddRange(
                ((string[])["Directory.Build.props", "Directory.Build.targets"])
                    .Select(name => Path.Combine(folder.FullName, name))
                    .Where(File.Exists)
            );
        }
        // Elements are matched by local name, so an XML namespace in the file makes no difference.
        // OfType drops the items without an Include, whose attribute reads as null.
        return buildFiles.SelectMany(file =>
            XDocument
                .Load(file)
                .Descendants()
                .Where(item => item.Name.LocalName == "Using")
                .Select(item => (string?)item.Attribute("Include"))
                .OfType<string>()
                .Where(target => target.StartsWith("Velmora.", StringComparison.Ordinal))
                .Select(target => (Path.GetRelativePath(source, file).Replace('\\', '/'), target))
        );
    }

    /// <summary>The feature of a folder, or of a namespace below <c>Velmora</c>, given as its parts.</summary>
    private static string FeatureOf(string[] parts, HashSet<string> features) =>
        parts switch
        {
            [] => "Velmora",
            [var mode, var feature, ..] when features.Contains($"{mode}.{feature}") => $"{mode}.{feature}",
            [var top, ..] => top,
        };

    /// <summary>The namespaces of the sources and the types each declares at its top, enough to resolve names.</summary>
    private sealed class Scope
    {
        /// <summary>
        /// Holds the outer namespaces as well: declaring Velmora.Game.Shop adds Velmora,
        /// Velmora.Game and Velmora.Game.Shop.
        /// </summary>
        private readonly HashSet<string> namespaces = new(StringComparer.Ordinal);
        /// <summary>
        /// Full names of the types directly inside a namespace. A nested type is reached through
        /// its outer type, so it needs no entry.
        /// </summary>
        private readonly HashSet<string> types = new(StringComparer.Ordinal);
        /// <summary>
        /// Saves working out the same list for each name of a file. Resolve writes to it too, and
        /// it is a plain dictionary, so names have to be resolved on one thread.
        /// </summary>
        private readonly Dictionary<SyntaxNode, string[]> enclosing = [];

        public Scope(IEnumerable<SyntaxNode> roots)
        {
            foreach (var root in roots)
            {
                foreach (var declaration in root.DescendantNodes().OfType<BaseNamespaceDeclarationSyntax>())
                {
                    var parts = NamespaceOf(declaration.Name).Split('.');
                    for (var count = 1; count <= parts.Length; count++)
                        namespaces.Add(string.Join('.', parts[..count]));
                }
                // Goes through members rather than types so as to include delegates; the parent
                // test leaves out nested types.
                foreach (var type in root.DescendantNodes().OfType<MemberDeclarationSyntax>())
                {
                    if (type.Parent is BaseNamespaceDeclarationSyntax outer && Identifier(type) is { } identifier)
                        types.Add($"{Enclosing(outer)[0]}.{identifier}");
                }
            }
        }

        /// <summary>
        /// The namespace below <c>Velmora</c> that a name reaches, or null: a qualified name is taken whole, from its
        /// leftmost part, and looked up as the compiler would from the namespaces around it.
        /// </summary>
        public string? Resolve(SimpleNameSyntax name)
        {
            // Each dotted name is counted once, from its leftmost part: in Velmora.Game.Shop only
            // Velmora goes on from here. The name in a namespace declaration is no reference.
            if (
                IsQualifier(name)
                || name.FirstAncestorOrSelf<BaseNamespaceDeclarationSyntax>()?.Name.Span.Contains(name.Span) == true
            )
                return null;
            SyntaxNode node = name;
            var fromRoot = false;
            // After global:: only the global namespace is searched. Any other alias before the
            // colons gives null. The climb has to start at the alias node, because that is what
            // the next part hangs on.
            if (name.Parent is AliasQualifiedNameSyntax alias && alias.Name == name)
            {
                fromRoot = alias.Alias.Identifier.IsKind(SyntaxKind.GlobalKeyword);
                if (!fromRoot)
                    return null;
                node = alias;
            }
            List<string> parts = [name.Identifier.ValueText];
            // Climbs as long as the node is the left side of a dotted name, a member access or a
            // cref, adding the right side each time. Velmora.Game.Shop.ShopModule.Open() gives
            // five parts, and the call ends the climb.
            while (true)
            {
                if (node.Parent is QualifiedNameSyntax qualified && qualified.Left == node)
                    parts.Add(qualified.Right.Identifier.ValueText);
                else if (node.Parent is MemberAccessExpressionSyntax access && access.Expression == node)
                    parts.Add(access.Name.Identifier.ValueText);
                else if (
                    node.Parent is QualifiedCrefSyntax cref
                    && cref.Container == node
                    && cref.Member is NameMemberCrefSyntax { Name: SimpleNameSyntax member }
                )
                    parts.Add(member.Identifier.ValueText);
                else
                    break;
                node = node.Parent;
            }

            // Innermost namespace first and the global one, as an empty string, last. A name
            // outside any namespace declaration, such as a using at the top of a file, has only
            // the global one.
            string[] around =
                fromRoot ? [""]
                : name.FirstAncestorOrSelf<BaseNamespaceDeclarationSyntax>() is { } declaration
                    ? [.. Enclosing(declaration), ""]
                : [""];
            // The first match wins. From Velmora.MainMode.Raft, Game.Audio is tried as
            // Velmora.MainMode.Raft.Game, then Velmora.MainMode.Game, then Velmora.Game, which
            // holds Audio.
            foreach (var outer in around)
            {
                var first = outer.Length == 0 ? parts[0] : $"{outer}.{parts[0]}";
                // A namespace on its own is no expression, so it counts only with a type or namespace after it.
                var reached =
                    types.Contains(first)
                    || namespaces.Contains(first)
                        && parts.Count > 1
                        && (namespaces.Contains($"{first}.{parts[1]}") || types.Contains($"{first}.{parts[1]}"));
                if (reached)
                {
                    var full = string.Join('.', [first, .. parts[1..]]);
                    return full.StartsWith("Velmora.", StringComparison.Ordinal) ? full : null;
                }
            }
            return null;
        }

        /// <summary>
        /// True for names that do not start a chain, and for labels such as an alias being defined
        /// or a named argument. A cref of a single name is not a qualifier and is resolved by
        /// itself.
        /// </summary>
        private static bool IsQualifier(SimpleNameSyntax name) =>
            name.Parent switch
            {
                QualifiedNameSyntax qualified => qualified.Right == name,
                MemberAccessExpressionSyntax access => access.Name == name,
                AliasQualifiedNameSyntax alias => alias.Alias == name,
                NameEqualsSyntax or NameColonSyntax or MemberBindingExpressionSyntax => true,
                NameMemberCrefSyntax member => member.Parent is QualifiedCrefSyntax,
                _ => false,
            };

        /// <summary>The namespaces a declaration stands in, from the innermost out, as full names.</summary>
        private string[] Enclosing(BaseNamespaceDeclarationSyntax declaration)
        {
            if (enclosing.TryGetValue(declaration, out var known))
                return known;
            // Outer declarations come first after Reverse, so A.B around C gives A, B, C and the
            // result A.B.C, A.B, A. The constructor relies on the full name being at index 0.
            var parts = declaration
                .AncestorsAndSelf()
                .OfType<BaseNamespaceDeclarationSyntax>()
                .Reverse()
                .SelectMany(outer => NamespaceOf(outer.Name).Split('.'))
                .ToArray();
            return enclosing[declaration] = [
                .. Enumerable.Range(1, parts.Length).Reverse().Select(count => string.Join('.', parts[..count])),
            ];
        }

        /// <summary>
        /// The text of a name keeps the spaces written around its dots, which would spoil the
        /// comparison.
        /// </summary>
        private static string NamespaceOf(NameSyntax name) =>
            name.ToString().Replace(" ", "", StringComparison.Ordinal);

        private static string? Identifier(MemberDeclarationSyntax member) =>
            member switch
            {
                BaseTypeDeclarationSyntax type => type.Identifier.ValueText,
                DelegateDeclarationSyntax type => type.Identifier.ValueText,
                _ => null,
            };
    }

    private static string RepositoryRoot()
    {
        // Climbs from the build output to the folder that holds the solution file, so the test
        // does not depend on the working directory.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Velmora.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException($"No Velmora.slnx above {AppContext.BaseDirectory}");
    }
}
