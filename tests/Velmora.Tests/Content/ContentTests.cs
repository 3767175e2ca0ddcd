/*
 * Sweeps the content for broken links: templates that fail to come and go, ids, sounds and terms
 * that nothing defines, translations that do not match, and damaged texts that do not stop the
 * start. The asset tests take their objects from AllAssets, which walks the loaded addresses and
 * the stage, so a game must be started first. The configuration tests find JSON files through
 * ResourcePaths. Several tests also assert that their search found something, since a check over
 * an empty list passes.
 */
using System.Text.RegularExpressions;
using Platform.Assets;
using Platform.Localization;
using Platform.UI;
using Velmora.Content.Screens.Kit;
using Velmora.Game.Audio.Settings;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.Buildings.Settings;
using Velmora.MainMode.Quests.Settings;
using Velmora.MainMode.ToolsFeature.Settings;

namespace Velmora.Tests.Content;

public sealed partial class ContentTests
{
    // The build's number and the framework's settings fall back to defaults of their own.
    public static TheoryData<string> ResourceTexts =>
        [.. ResourcePaths("*.json").Except(["BuildInfo", "QuorrelSettings"])];

    [Fact]
    public void EveryTemplateAwakesAndIsDestroyedCleanly()
    {
        using var game = HeadlessGame.Start();
        // Counted before the walk, so that anything the walk itself leaves on the stage shows up
        // in the comparison too.
        var objectsBefore = Stage.AllObjects().Count;
        var templates = AllAssets().OfType<ObjectTemplate>().ToList();

        foreach (var template in templates)
            template.Instantiate().DestroyNow();

        Assert.NotEmpty(templates);
        Assert.Equal(objectsBefore, Stage.AllObjects().Count);
    }

    [Fact]
    public void EveryTermThatIsReferredToExists()
    {
        using var game = HeadlessGame.Start();
        var assets = AllAssets();

        // Both kinds of holder are gathered, the text settings and the labels in the scene. An
        // empty term refers to nothing and is left out.
        var terms = assets
            .OfType<LocalizedText>()
            .Select(text => text.Term)
            .Concat(assets.OfType<LocalizedLabel>().Select(label => label.Term))
            .Where(term => !string.IsNullOrEmpty(term))
            .ToList();

        Assert.NotEmpty(terms);
        Assert.All(terms, term => Assert.True(Localizer.HasTerm(term), term));
    }

    [Fact]
    public void EveryValuableBuildingAndQuestHasItsText()
    {
        // These terms are made from ids at run time, so no asset refers to them.
        using var game = HeadlessGame.Start();
        var valuables = game.Get<ValuablesSettings>();

        var terms = valuables
            .Select(valuable => valuables.LocalizationPath + valuable.Id)
            .Concat(game.Get<BuildingsSettings>().Select(building => building.Name.Term))
            .Concat(game.Get<QuestsSettingsRoster>().Quests.Select(quest => quest.Description))
            .ToList();

        Assert.NotEmpty(terms);
        Assert.All(terms, term => Assert.True(Localizer.HasTerm(term), term));
    }

    [Fact]
    public void EverySoundThatIsReferredToIsListedAndHasAClip()
    {
        using var game = HeadlessGame.Start();
        var listed = game.Get<AudioClipSettingsContainer>();

        // The sounds come from whatever refers to them, the list from the container, so a sound
        // that was never listed fails at the lookup by id.
        var sounds = AllAssets().OfType<AudioClipsSettings>().ToList();

        Assert.NotEmpty(sounds);
        Assert.All(sounds, sound => Assert.NotEmpty(listed[sound.Id].clips));
    }

    [Fact]
    public void EveryIdAddressAndTermInTheConfigurationsExists()
    {
        using var game = HeadlessGame.Start();
        // The keys are JSON member names. A new kind of reference is checked once its member name
        // is added here with a test for its value; members with other names are ignored.
        Dictionary<string, Func<string, bool>> lookups = new()
        {
            ["valuableId"] = game.Get<ValuablesSettings>().ContainsItem,
            ["requiredToolId"] = game.Get<ToolsSettings>().ContainsItem,
            ["prefabAddress"] = Engine.Options.Assets.Addresses.Contains,
            ["nameTerm"] = Localizer.HasTerm,
            ["descriptionShortTerm"] = Localizer.HasTerm,
        };

        // For example, "valuableId": "wood" yields the pair valuableId and wood. The files are
        // read as text, so a member is found at whatever depth it stands.
        var references = ConfigurationPaths()
            .SelectMany(path => TextMember().Matches(AssetLoader.LoadText(path)!))
            .Select(member => (Name: member.Groups[1].Value, Value: member.Groups[2].Value))
            .Where(member => lookups.ContainsKey(member.Name))
            .ToList();

        Assert.NotEmpty(references);
        Assert.DoesNotContain(references, member => !lookups[member.Name](member.Value));
    }

    [Fact]
    public void EveryTermHasBothLanguagesWithTheSameParametersAndAllItsGlyphs()
    {
        using var game = HeadlessGame.Start();
        var typeface = TextStyles.Body.Typeface;

        Assert.All(
            Localizer.Terms,
            term =>
            {
                var (english, russian) = (
                    Localizer.FindText(term, Localizer.English),
                    Localizer.FindText(term, Localizer.Russian)
                );
                Assert.False(string.IsNullOrWhiteSpace(english) || string.IsNullOrWhiteSpace(russian));
                // Only the set of parameters has to agree: "{0} of {1}" matches a translation that
                // puts {1} first or repeats it.
                Assert.Equal(ParametersOf(english), ParametersOf(russian));
                // A line break is not drawn, so the typeface needs no glyph for it.
                Assert.DoesNotContain(english + russian, letter => letter != '\n' && !typeface.Has(letter));
            }
        );
    }

    [Fact]
    public void RussianTextsAddressThePlayerAsTheQuestsDo()
    {
        using var game = HeadlessGame.Start();

        // Each hit is listed as term and word, so one failure shows all the texts to correct. A
        // term without a Russian text yields nothing here; the test of both languages catches it.
        var formal = Localizer
            .Terms.SelectMany(term =>
                FormalAddress()
                    .Matches(Localizer.FindText(term, Localizer.Russian) ?? "")
                    .Select(word => $"{term}: {word.Value}")
            )
            .ToList();

        Assert.Empty(formal);
    }

    [Theory]
    [MemberData(nameof(ResourceTexts))]
    public void BrokenConfigurationOrTextStopsTheStartByName(string path)
    {
        // The path serves as the key of the override and as the name expected in the failure, so
        // it must have the form that ResourcePaths gives.
        using var game = HeadlessGame.Boot(new GameSetup { Content = assets => assets.TextOverrides[path] = "{ oops" });

        game.PassStartup();

        Assert.Contains($"Config '{path}' has invalid format", Engine.Failure);
        game.TakeErrors();
    }

    private static IEnumerable<string> ConfigurationPaths() => ResourcePaths("*Config*.json");

    /// <summary>
    /// Turns files into resource names: Configs\Tools.json below the folder becomes Configs/Tools.
    /// The ordinal order keeps the test cases in the same sequence whatever order the file system
    /// returns.
    /// </summary>
    private static IEnumerable<string> ResourcePaths(string pattern)
    {
        var folder = new AssetCatalog().ResourceFolder;
        return Directory
            .GetFiles(folder, pattern, SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>
    /// The stage's objects are added to the roots because screens and scenery made in code have no
    /// address to be loaded from.
    /// </summary>
    private static List<object> AllAssets() =>
        AssetWalk.From([.. Engine.Options.Assets.Addresses.Select(AssetLoader.Load<object>), .. Stage.AllObjects()]);

    /// <summary>
    /// Distinct and sorted, so that two texts compare equal whatever the order and number of their
    /// placeholders.
    /// </summary>
    private static IEnumerable<string> ParametersOf(string text) =>
        Parameter().Matches(text).Select(match => match.Value).Distinct().Order();

    // The polite pronoun, and the plural forms of verbs, reflexive too: "нажмите", "знаете", "возвращайтесь".
    [GeneratedRegex(@"\b(вы|вас|вам|вами|ваш\w*)\b|\b\w+(ите|йте|ьте|ете)(сь)?\b", RegexOptions.IgnoreCase)]
    private static partial Regex FormalAddress();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Parameter();

    /// <summary>
    /// Matches only text values of at least one character. An empty requiredToolId, which means
    /// that no tool is needed, is therefore never looked up.
    /// </summary>
    [GeneratedRegex(@"""(\w+)""\s*:\s*""([^""]+)""")]
    private static partial Regex TextMember();
}
