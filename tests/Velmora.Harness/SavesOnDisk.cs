using Platform.Storage;

namespace Velmora.Playtest.Harness;

/// <summary>
/// The saved game in a folder on disk, as the desktop game keeps it. Each write ends within its frame: the playtester
/// runs the game far faster than a player, and a write that ran on across frames would stretch what a kill loses.
/// </summary>
public sealed class SavesOnDisk : IPreferenceStorage, IDisposable
{
    private readonly FilePreferenceStorage _storage;

    private SavesOnDisk(FilePreferenceStorage storage) => _storage = storage;

    /// <summary>What the last load found.</summary>
    public PreferenceValues Restored { get; private set; } = PreferenceValues.Empty();

    /// <exception cref="PlaytestException">Another process plays on the folder.</exception>
    public static SavesOnDisk Open(string folder) =>
        new(FilePreferenceStorage.TryOpen(folder, out var refusal) ?? throw new PlaytestException(refusal!));

    public PreferenceValues Load()
    {
        var values = _storage.Load();
        Restored = values.Copy();
        return values;
    }

    public string Location => _storage.Location;

    public PreferenceValues LoadedBackup => _storage.LoadedBackup;

    public IReadOnlyList<SaveDamage> LoadDamage => _storage.LoadDamage;

    public Exception? LoadedWriteFailure => _storage.LoadedWriteFailure;

    public Task WriteAsync(PreferenceValues values) => WriteAsync(values, backup: null);

    public Task WriteAsync(PreferenceValues values, PreferenceValues? backup)
    {
        var write = _storage.WriteAsync(values, backup);
        write.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        return write;
    }

    public void Dispose() => _storage.Dispose();
}
