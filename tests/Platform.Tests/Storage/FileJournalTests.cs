/*
 * Checks FileJournal against real files in a temporary folder: how it rolls over at its size limit
 * across several runs, and how it reports a path it cannot write.
 */
using Platform.Storage;

namespace Platform.Tests.Storage;

public sealed class FileJournalTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheNewestLinesOfAllRunsSurviveWithinTheLimit()
    {
        var path = Path.Combine(_folder, "events.jsonl");
        // The runs hold 12, 12 and 1 numbers. A line takes 4 bytes, so 40 bytes hold ten: 110 to
        // 119 replace 100 to 109 as the previous file, and 120 to 124 stay current.
        foreach (var run in Enumerable.Range(100, 25).Chunk(12))
        {
            using var journal = new FileJournal(path, mostBytes: 40);
            foreach (var number in run)
                journal.Append($"{number}");
        }

        Assert.Equal(
            Enumerable.Range(110, 10),
            File.ReadLines(Path.Combine(_folder, "events.previous.jsonl")).Select(int.Parse)
        );
        Assert.Equal(Enumerable.Range(120, 5), File.ReadLines(path).Select(int.Parse));
    }

    [Fact]
    public void AFileThatCannotBeWrittenCostsOneWarning()
    {
        var entries = new List<LogEntry>();
        Log.Written += entries.Add;
        // The path is an existing folder, so it cannot be opened as a file.
        using (var journal = new FileJournal(_folder))
        {
            journal.Append("first");
            journal.Append("second");
        }

        Log.Written -= entries.Add;

        Assert.Equal(LogLevel.Warning, Assert.Single(entries).Level);
    }
}
