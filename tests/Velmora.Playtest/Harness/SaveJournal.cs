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

    private readonly string _path;
    private readonly StreamWriter _file;
    private readonly HeadlessGame _game;
    private HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private HashSet<object> _pending = new(ReferenceEqualityComparer.Instance);
    private (SaveService Service, DataWorld World)? _saves;
    private double _seconds;
    private bool _isBoundWritten;

    private SaveJournal(string folder, HeadlessGame game, PreferenceValues restored)
    {
        _game = game;
        _path = Path.Combine(folder, FileName);
        _file = new StreamWriter(_path, append: false) { AutoFlush = true };
        foreach (var (key, value) in restored.Strings)
            _file.WriteLine($"start {key} {Digest(value)}");
        _file.WriteLine("started");
        game.Stepped += Note;
    }

    /// <summary>
    /// What the run before lost: the longest time, at the end of that run, since a save whose value the disk did
    /// not keep, and of which key; and the most that its settings allowed. Null when that run noted nothing.
    /// </summary>
    /// <remarks>Keys that features write straight to the preferences are not the saves' and are left out.</remarks>
    /// <exception cref="PlaytestException">The disk holds a value that was never saved.</exception>
    public static (double Lost, double Bound, string Key)? ReadLoss(string folder, PreferenceValues restored)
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
        var lostKey = "";
        foreach (var (key, keySaves) in saves)
        {
            var kept = restored.Strings.TryGetValue(key, out var value) ? Digest(value) : "";
            var keptIndex = keySaves.FindLastIndex(save => save.Digest == kept);
            if (keptIndex < 0 && atStart.GetValueOrDefault(key, "") != kept)
                throw new PlaytestException($"The saved game holds a value of '{key}' that was never saved.");
            if (keptIndex < keySaves.Count - 1 && end - keySaves[keptIndex + 1].Seconds > lost)
            {
                lost = end - keySaves[keptIndex + 1].Seconds;
                lostKey = key;
            }
        }

        return (lost, bound, lostKey);
    }

    /// <summary>Starts a new journal for this run, in place of the last run's.</summary>
    public static SaveJournal Begin(string folder, HeadlessGame game, PreferenceValues restored) =>
        new(folder, game, restored);

    /// <summary>Ends the journal of a run that ends in order, which writes all it saved as it closes.</summary>
    public void Dispose()
    {
        _game.Stepped -= Note;
        _file.Dispose();
        File.Delete(_path);
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static string Digest(string value) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(value)).AsSpan(0, 8));

    // Every save lands in a waiting batch as a new text; a text not there at the last frame is a new save. Batches are
    // read oldest first, so that of two saves of a key in one frame the later is noted last.
    private void Note()
    {
        if (!QL.IsInitialized)
            return;

        _seconds += Time.Delta;
        if (!_isBoundWritten && FindDependency<SaveSettings>() is { } settings)
        {
            _file.WriteLine($"bound {settings.saveDelay * (settings.requestRewriteCount + 1):0.###}");
            _isBoundWritten = true;
        }

        _pending.Clear();
        if (_saves?.World != _game.World)
            _saves = FindDependency<SaveService>() is { } saves ? (saves, _game.World) : null;
        foreach (var requestEnt in _saves?.Service.Pending ?? [])
        {
            foreach (var (key, value) in requestEnt.GetComponent<SaveRequest>().data)
            {
                _pending.Add(value);
                if (!_seen.Contains(value))
                    _file.WriteLine($"save {_seconds:0.####} {key} {Digest(value)}");
            }
        }

        (_seen, _pending) = (_pending, _seen);
        if (Time.Delta > 0)
            _file.WriteLine($"at {_seconds:0.####}");
    }

    private T? FindDependency<T>()
        where T : class =>
        _game
            .World.GetAllModules()
            .Where(module => module.IsInitialized)
            .Select(module => module.GetDependency<T>())
            .FirstOrDefault(found => found is not null);
}
