using System.Text;

namespace Platform.Localization;

/// <summary>The values for the <c>{name}</c> places of a text. A place without a value is left empty.</summary>
public sealed class TermParameters
{
    private readonly Dictionary<string, (string Value, bool IsTranslated)> _values = [];

    /// <summary>Raised when a value is added, replaced by a different one, or cleared.</summary>
    public event Action? Changed;

    /// <param name="translateValue">If the value is itself a term, show its text; otherwise it stands as it is.</param>
    public void Set(string name, string value, bool translateValue = false)
    {
        if (_values.TryGetValue(name, out var old) && old == (value, translateValue))
            return;

        _values[name] = (value, translateValue);
        Changed?.Invoke();
    }

    public void Clear()
    {
        if (_values.Count == 0)
            return;

        _values.Clear();
        Changed?.Invoke();
    }

    internal static string Fill(string text, TermParameters? parameters)
    {
        if (!text.Contains('{'))
            return text;

        var filled = new StringBuilder();
        var done = 0;
        while (text.IndexOf('{', done) is >= 0 and var open && text.IndexOf('}', open) is >= 0 and var close)
        {
            filled.Append(text, done, open - done).Append(parameters?.Find(text[(open + 1)..close]));
            done = close + 1;
        }
        return filled.Append(text, done, text.Length - done).ToString();
    }

    private string? Find(string name)
    {
        if (!_values.TryGetValue(name, out var parameter))
            return null;

        var (value, isTranslated) = parameter;
        return isTranslated && Localizer.HasTerm(value) ? Localizer.Translate(value) : value;
    }
}
