/*
 * Collects terms from JSON texts, keeping for each its text in every language of Localizer and the
 * source that defined it. Terms are checked and stored one by one, so those ahead of a faulty term
 * stay.
 */
using System.Text.Json;
using Platform.Storage;

namespace Platform.Localization;

/// <summary>Every term with its text in each language.</summary>
internal sealed class TextTable
{
    private readonly Dictionary<string, Entry> _entries = [];

    public IEnumerable<string> Terms => _entries.Keys;

    /// <summary>
    /// An unknown term gives null, but a known term with an unlisted language throws.
    /// </summary>
    public string? Find(string term, string language) => _entries.GetValueOrDefault(term)?.Texts[language];

    public void Add(string source, string json)
    {
        try
        {
            using var document = Json.Parse(json);
            foreach (var term in document.RootElement.EnumerateObject())
                Add(source, term);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // The FormatExceptions thrown for a single term pass the filter unwrapped.
            throw new FormatException($"The texts '{source}' are malformed: {exception.Message}", exception);
        }
    }

    private void Add(string source, JsonProperty term)
    {
        var texts = new Dictionary<string, string>();
        foreach (var language in Localizer.Languages)
        {
            // A JSON null counts as missing; a number makes GetString throw
            // InvalidOperationException, reported as malformed.
            if (!term.Value.TryGetProperty(language, out var entry) || entry.GetString() is not { } text)
                throw new FormatException($"The term '{term.Name}' in '{source}' has no {language} text.");
            texts[language] = text;
        }

        if (!_entries.TryAdd(term.Name, new(source, texts)))
        {
            // The first definition stays in force.
            var first = _entries[term.Name].Source;
            throw new FormatException($"The term '{term.Name}' in '{source}' is already defined in '{first}'.");
        }
    }

    private sealed record Entry(string Source, Dictionary<string, string> Texts);
}
