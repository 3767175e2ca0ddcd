namespace Velmora.Playtest;

/// <summary>A mode's options: pairs of a name and a value.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string> _values = [];

    /// <exception cref="UsageException">An option is not one of <paramref name="known"/>, or has no value.</exception>
    public Options(string[] words, params string[] known)
    {
        foreach (var pair in words.Chunk(2))
        {
            if (pair is not [var name, var value] || !known.Contains(name))
                throw new UsageException($"Cannot use the option '{pair[0]}'.");
            _values[name] = value;
        }
    }

    public string? Text(string name) => _values.GetValueOrDefault(name);

    public int? Number(string name) =>
        Text(name) is not { } text ? null
        : int.TryParse(text, out var number) ? number
        : throw new UsageException($"{name} takes a whole number, not '{text}'.");
}
