using Platform.Assets;
using Platform.Storage;

namespace Platform.Localization;

/// <summary>
/// Gives the text of a term in the player's language. The texts are the files of the "Texts" resource folder, one per
/// feature: <c>{ "Quest/chop": { "English": "Chop {count} trees", "Russian": "Сруби деревья: {count}" } }</c>.
/// </summary>
public static class Localizer
{
    public const string English = "English";
    public const string Russian = "Russian";

    private const string TextsFolder = "Texts";
    private const string PreferenceKey = "platform.language";

    private static readonly HashSet<string> ReportedTerms = [];
    private static readonly Dictionary<string, string> Faults = [];
    private static TextTable _texts = new();
    private static string _language = English;

    public static event Action? LanguageChanged;

    public static IReadOnlyList<string> Languages { get; } = [English, Russian];

    /// <summary>Every known term, in the order read.</summary>
    public static IEnumerable<string> Terms => _texts.Terms;

    /// <summary>One of <see cref="Languages"/>. The choice is saved, and holds from the next start on too.</summary>
    public static string Language
    {
        get => _language;
        set
        {
            if (!Languages.Contains(value))
                throw new ArgumentException($"'{value}' is not one of the game's languages.", nameof(value));
            if (value == _language)
                return;

            _language = value;
            Preferences.SetString(PreferenceKey, value);
            Preferences.RequestWrite();
            foreach (var listener in Delegate.EnumerateInvocationList(LanguageChanged))
                Log.Guard(listener, listener.Target);
        }
    }

    public static bool HasTerm(string term) => _texts.Find(term, _language) is not null;

    /// <summary>
    /// The term's text with each <c>{name}</c> filled in. No term gives an empty text; an unknown one is logged as an
    /// error, once, and stands for itself.
    /// </summary>
    public static string Translate(string? term, TermParameters? parameters = null)
    {
        if (string.IsNullOrEmpty(term))
            return "";
        if (_texts.Find(term, _language) is { } text)
            return TermParameters.Fill(text, parameters);

        if (ReportedTerms.Add(term))
            Log.Error($"The term '{term}' has no text.");
        return term;
    }

    /// <summary>Adds the terms of one file of texts. Boot does this for the game's own.</summary>
    /// <param name="source">The file's name, for error messages.</param>
    /// <exception cref="FormatException">The file is malformed, or a term is repeated or lacks a language.</exception>
    public static void AddTexts(string source, string json) => _texts.Add(source, json);

    /// <summary>
    /// Why the game's own file of texts at <paramref name="path"/> could not be taken whole at boot (malformed, or a
    /// term repeated or lacking a language); null when it was. Its terms after the fault are missing.
    /// </summary>
    public static string? FaultOf(string path) => Faults.GetValueOrDefault(path);

    /// <summary>The term's text in one language, its parameters still in braces. Null for an unknown term.</summary>
    public static string? FindText(string term, string language) => _texts.Find(term, language);

    internal static void Reset()
    {
        LanguageChanged = null;
        ReportedTerms.Clear();
        Faults.Clear();
        _texts = new();
        var saved = Preferences.GetString(PreferenceKey);
        _language = Languages.Contains(saved) ? saved : English;
        foreach (var path in AssetLoader.ListTexts(TextsFolder))
        {
            try
            {
                AddTexts(path, AssetLoader.LoadText(path) ?? "{}");
            }
            catch (Exception exception)
            {
                Faults[path] = exception.Message;
                Log.Exception(exception);
            }
        }
    }
}
