using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Platform.Storage;
using Velmora.Game.Common.Save;

namespace Velmora.Playtest.Harness;

/// <summary>
/// Notes, beside a saved game on disk, every value handed to the saves and the game time of every frame, line by
/// line, so that a run killed at any instant leaves a record. The next run compares it with what the disk kept.
/// </summary>
/// <remarks>Times are in game time, as the saves' delays are: a paused game loses nothing by waiting.</remarks>
public sealed class SaveJournal : IDisposable
{
    private const string FileName = "saves.journal";

    private readonly StreamWriter _file;
    private readonly HeadlessGame _game;
    private HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private HashSet<object> _pending = new(ReferenceEqualityComparer.Instance);
    private double _seconds;
    private bool _isBoundWritten;

    private SaveJournal(string folder, HeadlessGame game, PreferenceValues restored)
    {
        _game = game;
        _file = new StreamWriter(Path.Combine(folder, FileName), append: false) { AutoFlush = true };
        foreach (var (key, value) in restored.Strings)
            _file.WriteLine($"start {key} {Digest(value)}");
        _file.WriteLine("started");
        game.Stepped += Note;
    }

    /// <summary>
    /// What the run before lost: the longest time, at the end of that run, since a save whose value the disk did
    /// not keep; and the most that its settings allowed. Null when that run noted nothing.
    /// </summary>
    /// <remarks>Keys that features write straight to the preferences are not the saves' and are left out.</remarks>
    /// <exception cref="PlaytestException">The disk holds a value that was never saved.</exception>
    public static (double Lost, double Bound)? ReadLoss(string folder, PreferenceValues restored)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return null;

        var lines = File.ReadAllLines(path).Select(line => line.Split(' ')).ToList();
        if (!lines.Any(words => words is ["started"]))
            return null;

        Dictionary<string, string> atStart = [];
        Dictionary<string, List<(double Seconds, string Digest)>> saves = [];
        double end = 0,
            bound = double.NaN;
        foreach (var words in lines)
        {
            switch (words)
            {
                case ["start", var key, var digest]:
                    atStart[key] = digest;
                    break;
                case ["save", var seconds, var key, var digest]:
                    end = Math.Max(end, Number(seconds));
                    saves.TryAdd(key, []);
                    saves[key].Add((Number(seconds), digest));
                    break;
                case ["at", var seconds]:
                    end = Math.Max(end, Number(seconds));
                    break;
                case ["bound", var seconds]:
                    bound = Number(seconds);
                    break;
            }
        }

        var lost = 0.0;
        foreach (var (key, keySaves) in saves)
        {
            var kept = restored.Strings.TryGetValue(key, out var value) ? Digest(value) : "";
            var keptIndex = keySaves.FindLastIndex(save => save.Digest == kept);
            if (keptIndex < 0 && atStart.GetValueOrDefault(key, "") != kept)
                throw new PlaytestException($"The saved game holds a value of '{key}' that was never saved.");
            if (keptIndex < keySaves.Count - 1)
                lost = Math.Max(lost, end - keySaves[keptIndex + 1].Seconds);
        }

        return (lost, bound);
    }

    /// <summary>Starts a new journal for this run, in place of the last run's.</summary>
    public static SaveJournal Begin(string folder, HeadlessGame game, PreferenceValues restored) =>
        new(folder, game, restored);

    public void Dispose()
    {
        _game.Stepped -= Note;
        _file.Dispose();
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static string Digest(string value) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(value)).AsSpan(0, 8));

    // Every save lands in a waiting batch as a new text; a text not there at the last frame is a new save.
    private void Note()
    {
        if (!QL.IsInitialized)
            return;

        _seconds += Time.Delta;
        if (!_isBoundWritten && TryFindSettings(out var settings))
        {
            _file.WriteLine($"bound {settings.saveDelay * (settings.requestRewriteCount + 1):0.###}");
            _isBoundWritten = true;
        }

        _pending.Clear();
        using (var query = _game.World.Select<SaveRequest>())
        {
            foreach (var request in query.GetComponents<SaveRequest>())
            {
                foreach (var (key, value) in request.data)
                {
                    _pending.Add(value);
                    if (!_seen.Contains(value))
                        _file.WriteLine($"save {_seconds:0.####} {key} {Digest(value)}");
                }
            }
        }

        (_seen, _pending) = (_pending, _seen);
        if (Time.Delta > 0)
            _file.WriteLine($"at {_seconds:0.####}");
    }

    private bool TryFindSettings(out SaveSettings settings)
    {
        settings = _game
            .World.GetAllModules()
            .Where(module => module.IsInitialized)
            .Select(module => module.GetDependency<SaveSettings>())
            .FirstOrDefault(found => found is not null)!;
        return settings is not null;
    }
}
