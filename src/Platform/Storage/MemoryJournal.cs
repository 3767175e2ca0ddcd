/*
 * Keeps appended lines in memory, with Lines a live view of them.
 */
namespace Platform.Storage;

public sealed class MemoryJournal : IJournal
{
    private readonly List<string> _lines = [];

    public IReadOnlyList<string> Lines => _lines;

    public void Append(string line) => _lines.Add(line);
}
