using System.Diagnostics.CodeAnalysis;

namespace Platform.Storage;

/// <summary>
/// The persistent store of integers, floats and strings, in one key space. A value can be read as soon as it is set,
/// and reaches storage with the next flush or at quit. A key that holds another kind of value reads as absent.
/// </summary>
/// <remarks>
/// The backup the storage keeps follows the writes, one behind, except for a value of which it may hold the only good
/// copy: one that differs from the backup's and has not been read yet, or one taken from the backup and not yet
/// written. That value stays in the backup as it was, so a key read only now and then never holds the rest back.
/// </remarks>
public static class Preferences
{
    private static IPreferenceStorage _storage = new MemoryPreferenceStorage();
    private static PreferenceValues _values = PreferenceValues.Empty();
    private static Task? _write;
    private static Exception? _unreportedFailure;
    private static bool _isWriteWanted;
    private static bool _hasUnwrittenValues;
    private static PreferenceValues _backup = PreferenceValues.Empty();

    // What the main file holds as far as it reads, and what is on its way there.
    private static PreferenceValues _written = PreferenceValues.Empty();
    private static PreferenceValues? _inWrite;
    private static readonly List<SaveDamage> _damage = [];

    // Keys whose backup copy may be the only good one.
    private static readonly HashSet<string> _backupNeeded = [];

    // Keys whose value here is better than the one the main file holds, until a write carries it.
    private static readonly HashSet<string> _unwrittenKeys = [];
    private static string[] _keysInWrite = [];
    private static readonly HashSet<string> _keysSet = [];

    /// <summary>The folder of the files, for the player to be told; null for a storage without files.</summary>
    public static string? Location => _storage.Location;

    /// <summary>What could not be read at start, and what became of it, in the order found.</summary>
    public static IReadOnlyList<SaveDamage> Damage => _damage;

    /// <summary>Why the last write failed; null when it succeeded or none was made.</summary>
    public static Exception? LastWriteFailure { get; private set; }

    public static bool HasKey(string key) =>
        _values.Integers.ContainsKey(key) || _values.Floats.ContainsKey(key) || _values.Strings.ContainsKey(key);

    // A value read as its own kind has passed the store's only check, so the backup's copy is no longer needed.
    public static int GetInt(string key, int fallback = 0) => Confirmed(key, _values.Integers, fallback);

    public static float GetFloat(string key, float fallback = 0) => Confirmed(key, _values.Floats, fallback);

    public static string GetString(string key, string fallback = "") => Confirmed(key, _values.Strings, fallback);

    /// <summary>
    /// The backup's text of a key as found at start, for a value that read but proved damaged. A key set since holds
    /// the game's own value, which no older copy may replace.
    /// </summary>
    public static bool TryGetBackupString(string key, [NotNullWhen(true)] out string? value)
    {
        value = null;
        return !_keysSet.Contains(key) && _backup.Strings.TryGetValue(key, out value);
    }

    /// <summary>
    /// Puts the backup's text of a key in place of the one read, which proved damaged, and keeps the backup until the
    /// restored text is written.
    /// </summary>
    public static void RestoreFromBackup(string key)
    {
        if (!TryGetBackupString(key, out var text))
            return;

        _backupNeeded.Add(key);
        _unwrittenKeys.Add(key);
        SetString(key, text);
    }

    /// <summary>Tells the player, at the next start dialog, of something that could not be read.</summary>
    public static void ReportDamage(SaveDamage damage) => _damage.Add(damage);

    public static void SetInt(string key, int value) => Set(_values.Integers, key, value);

    public static void SetFloat(string key, float value) => Set(_values.Floats, key, value);

    public static void SetString(string key, string value) => Set(_values.Strings, key, value);

    /// <summary>
    /// Has the store written in the background from the end of this frame, so values set together land together.
    /// </summary>
    /// <exception cref="IOException">The write before this one failed. This one is attempted all the same.</exception>
    public static void Flush()
    {
        RequestWrite();
        CollectFinishedWrite();
        if (_unreportedFailure is not { } failure)
            return;

        _unreportedFailure = null;
        throw new IOException($"The last write of the preferences failed: {failure.Message}", failure);
    }

    /// <summary>A flush for callers that could do nothing about an earlier failure.</summary>
    internal static void RequestWrite() => _isWriteWanted = true;

    internal static void Open(IPreferenceStorage storage)
    {
        _storage = storage;
        _values = storage.Load();
        _written = _values.Copy();
        _inWrite = null;
        _backup = storage.LoadedBackup;
        _damage.Clear();
        _damage.AddRange(storage.LoadDamage);
        _write = null;
        _unreportedFailure = null;
        LastWriteFailure = storage.LoadedWriteFailure;
        _isWriteWanted = false;
        _backupNeeded.Clear();
        _unwrittenKeys.Clear();
        _keysSet.Clear();
        _keysInWrite = [];
        foreach (var (key, text) in _backup.Strings)
        {
            if (_values.Strings.GetValueOrDefault(key) != text)
                _backupNeeded.Add(key);
        }
        NeedBackupWhereDifferent(_backup.Integers, _values.Integers);
        NeedBackupWhereDifferent(_backup.Floats, _values.Floats);

        // Values the storage took from the backup are not in the main file yet.
        foreach (var damage in _damage.Where(damage => damage is { IsRestored: true, IsWholeFile: false }))
        {
            _backupNeeded.Add(damage.Name);
            _unwrittenKeys.Add(damage.Name);
        }
        // What was mended is written with the next write even if nothing changes, or the next start would find the
        // damage again.
        _hasUnwrittenValues = _damage.Count > 0;
    }

    internal static void EndFrame()
    {
        CollectFinishedWrite();
        if (_isWriteWanted && _write is null)
            StartWrite();
    }

    internal static void Close()
    {
        WaitForWrite();
        StartWrite();
        WaitForWrite();
    }

    private static void Set<T>(Dictionary<string, T> map, string key, T value)
    {
        if (!map.ContainsKey(key))
        {
            _values.Integers.Remove(key);
            _values.Floats.Remove(key);
            _values.Strings.Remove(key);
        }

        map[key] = value;
        _hasUnwrittenValues = true;
        _keysSet.Add(key);
        if (_backupNeeded.Contains(key))
            _unwrittenKeys.Add(key);
    }

    private static T Confirmed<T>(string key, Dictionary<string, T> map, T fallback)
    {
        if (!_unwrittenKeys.Contains(key))
            _backupNeeded.Remove(key);
        return map.GetValueOrDefault(key, fallback)!;
    }

    private static void NeedBackupWhereDifferent<T>(Dictionary<string, T> backup, Dictionary<string, T> values)
    {
        foreach (var (key, value) in backup)
        {
            if (!values.TryGetValue(key, out var current) || !EqualityComparer<T>.Default.Equals(current, value))
                _backupNeeded.Add(key);
        }
    }

    private static void StartWrite()
    {
        if (_hasUnwrittenValues)
        {
            _keysInWrite = [.. _unwrittenKeys];
            _inWrite = _values.Copy();
            _write = _storage.WriteAsync(_inWrite, _backupNeeded.Count > 0 ? NextBackup() : null);
        }
        _isWriteWanted = false;
        _hasUnwrittenValues = false;
    }

    /// <summary>The values last written, but with the backup's own copy of each key it may be the only good one of.</summary>
    private static PreferenceValues NextBackup()
    {
        var backup = _written.Copy();
        foreach (var key in _backupNeeded)
        {
            backup.Integers.Remove(key);
            backup.Floats.Remove(key);
            backup.Strings.Remove(key);
            if (_backup.Integers.TryGetValue(key, out var integer))
                backup.Integers[key] = integer;
            else if (_backup.Floats.TryGetValue(key, out var single))
                backup.Floats[key] = single;
            else if (_backup.Strings.TryGetValue(key, out var text))
                backup.Strings[key] = text;
        }
        return backup;
    }

    private static void WaitForWrite()
    {
        _write?.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        CollectFinishedWrite();
    }

    private static void CollectFinishedWrite()
    {
        if (_write is not { IsCompleted: true })
            return;

        if (_write.Exception?.InnerException is { } failure)
        {
            Log.Error($"The preferences could not be written: {failure.Message}");
            _unreportedFailure = failure;
            _hasUnwrittenValues = true;
            LastWriteFailure = failure;
        }
        else
        {
            // The main file now holds these as well as the backup did.
            _backupNeeded.ExceptWith(_keysInWrite);
            _unwrittenKeys.ExceptWith(_keysInWrite);
            _written = _inWrite!;
            LastWriteFailure = null;
        }
        _inWrite = null;
        _keysInWrite = [];
        _write = null;
    }
}
