using Quorrel.Data;

namespace Quorrel.Tests.Modules;

/// <summary>
/// A logger that keeps what it is told, never throws, and lets scripted modules and systems note their calls.
/// </summary>
public sealed class Journal : IQuorrelLogger
{
    private readonly List<string> _calls = [];
    private readonly Dictionary<string, Action> _reactions = [];
    private LogFilter _filter;

    public List<string> DebugLines { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<Exception> Exceptions { get; } = [];

    /// <summary>
    /// Notes a call in the world's journal, if it has one, and does what the test has planned for it.
    /// </summary>
    public static void Note(DataWorld world, string call)
    {
        if (world.Logger is not Journal journal)
            return;

        journal._calls.Add(call);
        if (journal._reactions.Remove(call, out var reaction))
            reaction();
    }

    /// <summary>Plans something to happen inside the next such call.</summary>
    public void During(string call, Action reaction) => _reactions[call] = reaction;

    public void FailDuring(string call) => During(call, () => throw new InvalidOperationException(call));

    /// <summary>The calls since they were last taken, separated by spaces.</summary>
    public string TakeCalls()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    public void LogDebug(string msg, LogFilter logFilter) => LogDebug((object)msg, logFilter);

    public void LogDebug(object? msg, LogFilter logFilter)
    {
        if (IsEnabled(logFilter))
            DebugLines.Add($"{msg}");
    }

    public void LogWarning(string msg) => Warnings.Add(msg);

    public void LogWarning(object? msg) => Warnings.Add($"{msg}");

    public void LogError(string msg) => Assert.Fail(msg);

    public void LogError(object? msg) => Assert.Fail($"{msg}");

    public void RethrowException(Exception e) => Exceptions.Add(e);

    public void SetLogType(LogFilter logFilter) => _filter = logFilter;

    public bool IsEnabled(LogFilter logFilter) => (logFilter & _filter) != 0;
}
