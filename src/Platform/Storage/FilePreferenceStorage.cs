using System.Text;
using System.Text.Json;

namespace Platform.Storage;

/// <summary>
/// Keeps the preferences in one JSON file, with the write before it as a backup. A write goes to a temporary file
/// that then takes the real one's place, so a process killed at any instant leaves a whole file.
/// </summary>
public sealed class FilePreferenceStorage : IPreferenceStorage, IDisposable
{
    private static readonly UTF8Encoding StrictUtf8 = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    private readonly string _file;
    private readonly string _backup;
    private readonly string _temporary;
    private readonly FileStream? _lock;
    private readonly Queue<string> _unreadableFiles = [];

    private FilePreferenceStorage(string folder, FileStream? folderLock)
    {
        _file = Path.Combine(folder, "preferences.json");
        _backup = Path.Combine(folder, "preferences.backup.json");
        _temporary = Path.Combine(folder, "preferences.tmp");
        _lock = folderLock;
    }

    /// <summary>Claims the folder until disposal or the end of the process. Null when another copy holds it.</summary>
    public static FilePreferenceStorage? TryOpen(string folder)
    {
        var lockFile = Path.Combine(folder, "preferences.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new(folder, new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            return null;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // A folder that cannot be written is still worth playing from; each failed write is logged.
            return new(folder, folderLock: null);
        }
    }

    public PreferenceValues Load()
    {
        _unreadableFiles.Clear();
        var values = TryRead(_file) ?? TryRead(_backup) ?? PreferenceValues.Empty();
        try
        {
            SetUnreadableFilesAside();
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Error($"Nothing can be saved until the unreadable preferences can be set aside: {exception.Message}");
        }
        return values;
    }

    public Task WriteAsync(PreferenceValues values) => Task.Run(() => Write(values));

    public void Dispose() => _lock?.Dispose();

    private static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private PreferenceValues? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            var values = Json.Read<PreferenceValues>(File.ReadAllText(path, StrictUtf8));
            return values is { Integers: not null, Floats: not null, Strings: not null }
                ? values
                : throw new JsonException("The file holds no preferences.");
        }
        catch (Exception exception)
            when (exception is JsonException or DecoderFallbackException || IsDiskFailure(exception))
        {
            Log.Error($"'{path}' cannot be read and is set aside under another name: {exception.Message}");
            _unreadableFiles.Enqueue(path);
            return null;
        }
    }

    private void SetUnreadableFilesAside()
    {
        while (_unreadableFiles.TryPeek(out var path))
        {
            var number = 1;
            while (Path.Exists($"{path}.unreadable-{number}"))
                number++;
            File.Move(path, $"{path}.unreadable-{number}");
            _unreadableFiles.Dequeue();
        }
    }

    private void Write(PreferenceValues values)
    {
        SetUnreadableFilesAside();
        using (var stream = new FileStream(_temporary, FileMode.Create))
        {
            stream.Write(Encoding.UTF8.GetBytes(Json.Write(values)));
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(_file))
            File.Replace(_temporary, _file, _backup);
        else
            File.Move(_temporary, _file);
    }
}
