namespace Platform.Storage;

/// <summary>
/// The persistent store of integers, floats and strings, in one key space. A value can be read as soon as it is set,
/// and reaches storage with the next flush or at quit. A key that holds another kind of value reads as absent.
/// </summary>
public static class Preferences
{
    private static IPreferenceStorage _storage = new MemoryPreferenceStorage();
    private static PreferenceValues _values = PreferenceValues.Empty();
    private static Task? _write;
    private static Exception? _unreportedFailure;
    private static bool _isWriteWanted;
    private static bool _hasUnwrittenValues;

    public static bool HasKey(string key) =>
        _values.Integers.ContainsKey(key) || _values.Floats.ContainsKey(key) || _values.Strings.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => _values.Integers.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => _values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") =>
        _values.Strings.GetValueOrDefault(key, fallback);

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
        _write = null;
        _unreportedFailure = null;
        _isWriteWanted = false;
        _hasUnwrittenValues = false;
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
    }

    private static void StartWrite()
    {
        if (_hasUnwrittenValues)
            _write = _storage.WriteAsync(_values.Copy());
        _isWriteWanted = false;
        _hasUnwrittenValues = false;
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
        }
        _write = null;
    }
}
