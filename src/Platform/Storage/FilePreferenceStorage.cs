using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Platform.Storage;

/// <summary>
/// Keeps the preferences in one JSON file, with an earlier write as a backup. Each value is taken from the backup when
/// the main file's cannot be read. A write goes to a temporary file that then takes the real one's place, so a process
/// killed at any instant leaves both files whole.
/// </summary>
public sealed partial class FilePreferenceStorage : IPreferenceStorage, IDisposable
{
    /// <summary>
    /// The most a file may hold, and so a single value. Anything larger is taken for damage: a save this size already
    /// holds thousands of times what a whole game writes, and one far larger could not be started from.
    /// </summary>
    public const int MostBytes = 1 << 20;

    private const string FileName = "preferences.json";
    private const string BackupName = "preferences.backup.json";
    private const string LockName = "preferences.lock";

    private static readonly UTF8Encoding StrictUtf8 = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    private readonly string _folder;
    private readonly string _file;
    private readonly string _backup;
    private FileStream _lock;
    private readonly Queue<string> _unreadableFiles = [];
    private readonly List<SaveDamage> _damage = [];
    private long _temporaryNumber;
    private bool _isBackupFailureReported;

    private FilePreferenceStorage(string folder, FileStream folderLock)
    {
        _folder = folder;
        _file = Path.Combine(folder, FileName);
        _backup = Path.Combine(folder, BackupName);
        _lock = folderLock;
    }

    public string Location => _folder;

    public PreferenceValues LoadedBackup { get; private set; } = PreferenceValues.Empty();

    public IReadOnlyList<SaveDamage> LoadDamage => _damage;

    public Exception? LoadedWriteFailure { get; private set; }

    /// <summary>Claims the folder until disposal or the end of the process.</summary>
    /// <param name="refusal">Null when it opens; otherwise a sentence for the player naming the folder and why.</param>
    public static FilePreferenceStorage? TryOpen(string folder, out string? refusal)
    {
        var lockFile = Path.Combine(folder, LockName);
        try
        {
            Directory.CreateDirectory(folder);
            var storage = new FilePreferenceStorage(folder, Lock(lockFile));
            storage.RemoveTemporaryFiles();
            refusal = null;
            return storage;
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            refusal = $"Velmora is already running with the saved game in {folder}.";
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // Without the lock a second copy could write over this one's saves, so neither may start.
            var reason = Directory.Exists(lockFile) ? $"'{lockFile}' is a folder, not a file" : exception.Message;
            refusal = $"The saved game in {folder} cannot be locked against a second copy: {reason}";
        }
        return null;
    }

    public PreferenceValues Load()
    {
        _unreadableFiles.Clear();
        _damage.Clear();
        var main = TryRead(_file, out var mainMisfits);
        var backup = TryRead(_backup, out _) ?? PreferenceValues.Empty();
        LoadedBackup = backup.Copy();
        var values = main ?? backup.Copy();
        if (main is null && (File.Exists(_backup) || _unreadableFiles.Count > 0))
            ReportWholeFile(isRestored: File.Exists(_backup) && !_unreadableFiles.Contains(_backup));
        else if (main is not null)
            RestoreFromBackup(values, backup, mainMisfits);

        LoadedWriteFailure = null;
        try
        {
            SetUnreadableFilesAside();

            // A folder that cannot be written is found at once, not when the player has played a while for nothing.
            File.Delete(WriteTemporary([]));
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Error($"Nothing can be saved in '{_folder}': {exception.Message}");
            LoadedWriteFailure = exception;
        }
        return values;
    }

    public Task WriteAsync(PreferenceValues values) => WriteAsync(values, backup: null);

    public Task WriteAsync(PreferenceValues values, PreferenceValues? backup) => Task.Run(() => Write(values, backup));

    public void Dispose() => _lock.Dispose();

    private static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <param name="misfits">The entries of a readable file that cannot be read, with their text and why.</param>
    private PreferenceValues? TryRead(string path, out Dictionary<string, (string Text, string Reason)> misfits)
    {
        misfits = [];
        if (!File.Exists(path))
            return null;

        try
        {
            if (new FileInfo(path).Length > MostBytes)
                throw new JsonException($"The file holds more than the {MostBytes} bytes a save may.");

            using var document = Json.Parse(File.ReadAllText(path, StrictUtf8));
            var root = document.RootElement;
            if (
                root.ValueKind != JsonValueKind.Object
                || !TryGetMap(root, nameof(PreferenceValues.Integers), out var integers)
                || !TryGetMap(root, nameof(PreferenceValues.Floats), out var floats)
                || !TryGetMap(root, nameof(PreferenceValues.Strings), out var strings)
            )
                throw new JsonException("The file holds no preferences.");

            var values = PreferenceValues.Empty();
            ReadEntries(integers, values.Integers, misfits);
            ReadEntries(floats, values.Floats, misfits);
            ReadEntries(strings, values.Strings, misfits);
            return values;
        }
        catch (Exception exception)
            when (exception is JsonException or DecoderFallbackException || IsDiskFailure(exception))
        {
            Log.Error($"'{path}' cannot be read and is set aside under another name: {exception.Message}");
            _unreadableFiles.Enqueue(path);
            return null;
        }
    }

    private static bool TryGetMap(JsonElement root, string name, out JsonElement map)
    {
        foreach (var member in root.EnumerateObject())
        {
            if (member.NameEquals(name) || string.Equals(member.Name, name, StringComparison.OrdinalIgnoreCase))
            {
                map = member.Value;
                return map.ValueKind == JsonValueKind.Object;
            }
        }
        map = default;
        return false;
    }

    private static void ReadEntries<T>(
        JsonElement map,
        Dictionary<string, T> values,
        Dictionary<string, (string Text, string Reason)> misfits
    )
    {
        foreach (var entry in map.EnumerateObject())
        {
            try
            {
                if (entry.Value.ValueKind == JsonValueKind.String && entry.Value.GetString()!.Length > MostBytes)
                    throw new JsonException($"It is longer than the {MostBytes} characters a value may be.");

                values[entry.Name] = Json.ReadRequired<T>(entry.Value.GetRawText());
            }
            catch (JsonException exception)
            {
                misfits[entry.Name] = (entry.Value.GetRawText(), exception.Message);
            }
        }
    }

    /// <summary>Fills in from the backup what the main file lacks or holds damaged.</summary>
    private void RestoreFromBackup(
        PreferenceValues values,
        PreferenceValues backup,
        Dictionary<string, (string Text, string Reason)> misfits
    )
    {
        // The backup's own damage is left alone: it is replaced in time, and nothing is taken from it.
        foreach (var (key, (text, reason)) in misfits)
        {
            Log.Error($"The value '{key}' in '{_file}' cannot be read: {reason}");
            var damagedCopy = key + PreferenceValues.CorruptSuffix;
            var isRestored = TryCopy(backup, values, key);
            values.Strings.TryAdd(damagedCopy, text);
            _damage.Add(new SaveDamage(key, isRestored, damagedCopy));
        }

        // Nothing removes a key, so one the backup has and the main file lacks was lost from it.
        foreach (var key in backup.Integers.Keys.Concat(backup.Floats.Keys).Concat(backup.Strings.Keys))
        {
            if (!misfits.ContainsKey(key) && !HasKey(values, key) && TryCopy(backup, values, key))
            {
                Log.Warning($"The value '{key}' is missing from '{_file}' and is taken from the backup.");
                _damage.Add(new SaveDamage(key, IsRestored: true, DamagedCopy: null));
            }
        }
    }

    private static bool HasKey(PreferenceValues values, string key) =>
        values.Integers.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Strings.ContainsKey(key);

    private static bool TryCopy(PreferenceValues from, PreferenceValues to, string key)
    {
        if (from.Integers.TryGetValue(key, out var integer))
            to.Integers[key] = integer;
        else if (from.Floats.TryGetValue(key, out var single))
            to.Floats[key] = single;
        else if (from.Strings.TryGetValue(key, out var text))
            to.Strings[key] = text;
        else
            return false;
        return true;
    }

    private void ReportWholeFile(bool isRestored)
    {
        var isMainDamaged = _unreadableFiles.Contains(_file);
        _damage.Add(
            new SaveDamage(
                FileName,
                isRestored,
                isMainDamaged ? Path.Combine(_folder, NextUnreadableName(_file)) : null,
                IsWholeFile: true
            )
        );
        if (!isRestored && _unreadableFiles.Contains(_backup))
        {
            _damage.Add(
                new SaveDamage(
                    BackupName,
                    IsRestored: false,
                    Path.Combine(_folder, NextUnreadableName(_backup)),
                    IsWholeFile: true
                )
            );
        }
    }

    private static string NextUnreadableName(string path)
    {
        var number = 1;
        while (Path.Exists($"{path}.unreadable-{number}"))
            number++;
        return $"{Path.GetFileName(path)}.unreadable-{number}";
    }

    private void SetUnreadableFilesAside()
    {
        while (_unreadableFiles.TryPeek(out var path))
        {
            File.Move(path, Path.Combine(_folder, NextUnreadableName(path)));
            _unreadableFiles.Dequeue();
        }
    }

    private void Write(PreferenceValues values, PreferenceValues? backup)
    {
        var bytes = Encoding.UTF8.GetBytes(Json.Write(values));
        if (bytes.Length > MostBytes)
            bytes = WithoutLargeDamagedCopies(values);
        if (bytes.Length > MostBytes)
            throw new SaveTooLargeException(bytes.Length, MostBytes);

        SetUnreadableFilesAside();
        if (!Directory.Exists(_folder))
            TakeFolderAgain();
        try
        {
            var temporary = WriteTemporary(bytes);
            if (File.Exists(_file))
                CopyToBackup(backup);
            File.Move(temporary, _file, overwrite: true);
        }
        finally
        {
            // Also what a failed write began, which a full disk needs back.
            RemoveTemporaryFiles();
        }
        SyncFolder();
    }

    /// <summary>
    /// Keeps the damaged texts in files of their own, largest first, until the rest fits: a damaged copy as large as
    /// the value it was may not stop every write from then on.
    /// </summary>
    private byte[] WithoutLargeDamagedCopies(PreferenceValues values)
    {
        values = values.Copy();
        var copies = values
            .Strings.Where(pair => pair.Key.EndsWith(PreferenceValues.CorruptSuffix, StringComparison.Ordinal))
            .OrderByDescending(pair => pair.Value.Length)
            .ToArray();
        var bytes = Encoding.UTF8.GetBytes(Json.Write(values));
        foreach (var (key, text) in copies)
        {
            var path = Path.Combine(_folder, $"preferences.{Uri.EscapeDataString(key)}.txt");
            if (!File.Exists(path) || File.ReadAllText(path) != text)
            {
                File.Move(WriteTemporary(Encoding.UTF8.GetBytes(text)), path, overwrite: true);
                Log.Warning($"The damaged copy '{key}' is too large for the saved game and is kept in '{path}'.");
            }
            values.Strings.Remove(key);
            bytes = Encoding.UTF8.GetBytes(Json.Write(values));
            if (bytes.Length <= MostBytes)
                break;
        }
        return bytes;
    }

    /// <summary>
    /// Makes the folder again after it was deleted while playing, since all it held is still here to be written, and
    /// claims it again, or a second copy could have started on it meanwhile.
    /// </summary>
    private void TakeFolderAgain()
    {
        Log.Warning($"The folder '{_folder}' was deleted while playing and is made again.");
        Directory.CreateDirectory(_folder);
        var folderLock = Lock(Path.Combine(_folder, LockName));
        _lock.Dispose();
        _lock = folderLock;
    }

    private static FileStream Lock(string path) => new(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    // The main file moves to the backup only as a copy, so that at no instant is either missing.
    private void CopyToBackup(PreferenceValues? backup)
    {
        try
        {
            var bytes = backup is null ? File.ReadAllBytes(_file) : Encoding.UTF8.GetBytes(Json.Write(backup));
            if (bytes.Length <= MostBytes)
                File.Move(WriteTemporary(bytes), _backup, overwrite: true);
        }
        catch (Exception exception) when (IsDiskFailure(exception) && !IsFull(exception))
        {
            // The main file is what is played from; a backup that cannot be replaced stays as it was.
            if (!_isBackupFailureReported)
                Log.Warning($"The backup '{_backup}' cannot be replaced and stays as it was: {exception.Message}");
            _isBackupFailureReported = true;
        }
    }

    private static bool IsFull(Exception exception) => WriteFailures.Of(exception) == WriteFailure.DiskFull;

    private string WriteTemporary(byte[] bytes)
    {
        var path = Path.Combine(_folder, $"preferences.{Environment.ProcessId}-{++_temporaryNumber}.tmp");
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
        return path;
    }

    // The folder is held, so whatever temporary file it has was left by this process or a killed one.
    private void RemoveTemporaryFiles()
    {
        foreach (var path in Directory.EnumerateFiles(_folder, "preferences*.tmp"))
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception exception) when (IsDiskFailure(exception))
            {
                // Harmless: the next write's name is another.
            }
        }
    }

    /// <summary>Makes the renames durable: until the folder itself is synced, a power cut may undo them.</summary>
    private void SyncFolder()
    {
        if (OperatingSystem.IsWindows())
            return;

        var folder = Open(_folder, OpenReadOnly);
        if (folder < 0)
            throw new IOException($"The folder '{_folder}' cannot be synced: error {Marshal.GetLastPInvokeError()}");
        try
        {
            // Some file systems (network and shared folders) cannot sync a folder at all; the renames stand all the
            // same, so that is no failed write.
            if (Sync(folder) != 0 && !IsUnsupported(Marshal.GetLastPInvokeError()))
                throw new IOException(
                    $"The folder '{_folder}' cannot be synced: error {Marshal.GetLastPInvokeError()}"
                );
        }
        finally
        {
            Close(folder);
        }
    }

    private const int OpenReadOnly = 0;

    // EINVAL, and ENOTSUP as each system numbers it.
    private static bool IsUnsupported(int error) => error == 22 || error == (OperatingSystem.IsMacOS() ? 45 : 95);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
