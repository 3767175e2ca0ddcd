/*
 * Checks translation, language changes and the reporting of faulty texts. Boot starts an engine
 * whose two text assets are replaced: the quest texts are fixed, while each test may supply the
 * shop texts. Localizer is static and is used while that engine runs, with the chosen language
 * kept in the preference storage handed to Boot. Errors are read back from the engine.
 */
using Platform.Localization;
using Platform.Storage;

namespace Platform.Tests.Localization;

public sealed class LocalizerTests
{
    /// <summary>
    /// The two languages place the parameters in a different order, so they must be filled by name.
    /// </summary>
    private const string QuestTexts = """
        {
          "Quest/bring": { "English": "Bring {count} {what}!", "Russian": "{what}: принесите {count}" },
          "wood": { "English": "logs", "Russian": "Брёвна" }
        }
        """;

    [Fact]
    public void ParametersAreFilledTranslatedOnRequestAndMayBeMissing()
    {
        using var engine = Boot();
        var parameters = new TermParameters();
        parameters.Set("count", "{what}", translateValue: true);
        // A filled-in value is not searched for parameters again, so its braces stay. The missing
        // parameter becomes nothing, which leaves the space before the exclamation mark.
        Assert.Equal("Bring {what} !", Localizer.Translate("Quest/bring", parameters));

        parameters.Set("count", "5");
        parameters.Set("what", "wood");
        // Without translateValue the word goes in as it is, even though a term of that name
        // exists.
        Assert.Equal("Bring 5 wood!", Localizer.Translate("Quest/bring", parameters));

        parameters.Set("what", "wood", translateValue: true);
        Localizer.Language = Localizer.Russian;
        Assert.Equal("Брёвна: принесите 5", Localizer.Translate("Quest/bring", parameters));
    }

    [Fact]
    public void TheLanguageIsAnnouncedOnChangeAndSavedAtOnce()
    {
        var storage = new MemoryPreferenceStorage();
        var afterACrash = new MemoryPreferenceStorage();
        using (var engine = Boot(storage))
        {
            var announcements = 0;
            Localizer.LanguageChanged += () => announcements++;
            Localizer.Language = Localizer.Russian;
            // Setting the language it already has must not announce anything, so the count stays
            // at one.
            Localizer.Language = Localizer.Russian;
            engine.Step();
            Assert.Equal(1, announcements);
            // Taken while the first engine is still running, so the saved language does not depend
            // on that engine's disposal.
            afterACrash.Values = storage.Values;
        }

        using var restarted = Boot(afterACrash);
        // The second boot never sets a language, so the Russian text can only come from the stored
        // choice.
        Assert.Equal("Брёвна", new LocalizedText("wood").ToString());
    }

    [Fact]
    public void AnUnknownTermStandsForItselfAndIsReportedOnce()
    {
        using var engine = Boot();

        Assert.Equal("stone", Localizer.Translate("stone"));
        // The same unknown term again, to show that the error is logged for the term and not for
        // each call.
        Localizer.Translate("stone");

        Assert.Contains("'stone'", Assert.Single(engine.TakeErrors()).Message);
    }

    [Theory]
    [InlineData("""{ "wood": { "English": "a", "Russian": "б" } }""", "'wood' in 'Texts/Shop' is already defined")]
    [InlineData("""{ "a": { "English": "", "Russian": "" }, "a": { "English": "", "Russian": "" } }""", "already")]
    [InlineData("""{ "buy": { "English": "Buy" } }""", "'buy' in 'Texts/Shop' has no Russian text")]
    [InlineData("""{ "buy": "Buy" }""", "'Texts/Shop' are malformed")]
    public void FaultyTextsAreReportedAtBoot(string shopTexts, string complaint)
    {
        using var engine = Boot(shopTexts: shopTexts);

        Assert.Contains(complaint, Assert.Single(engine.TakeErrors()).Message);
        // Whatever is wrong with the shop texts, the quest texts stay usable, and a duplicate does
        // not replace the first definition.
        Assert.Equal("logs", Localizer.Translate("wood"));
    }

    /// <summary>
    /// By default the shop texts are an empty object, which adds no terms and causes no error.
    /// </summary>
    private static TestEngine Boot(IPreferenceStorage? storage = null, string shopTexts = "{}") =>
        new(
            new()
            {
                Storage = storage,
                Assets = new() { TextOverrides = { ["Texts/Quests"] = QuestTexts, ["Texts/Shop"] = shopTexts } },
            }
        );
}
