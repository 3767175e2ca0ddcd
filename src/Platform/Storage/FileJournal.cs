using System.Text;
using System.Threading.Channels;

namespace Platform.Storage;

/// <summary>
/// Appends lines to a file in the background. A full file becomes "name.previous.ext", in place of the one before it,
/// so the two together never exceed twice the limit. Disposing waits for the last line.
/// </summary>
public sealed class FileJournal : IJournal, IDisposable
{
    // A disk that hangs costs lines, not memory.
    private const int MostWaitingLines = 10_000;

    private readonly Channel<string> _waiting = Channel.CreateBounded<string>(MostWaitingLines);
    private readonly string _path;
    private readonly long _mostBytes;
    private readonly Task _writing;
    private volatile string? _failure;
    private bool _isFailureReported;

    public FileJournal(string path, long mostBytes = 1 << 20)
    {
        (_path, _mostBytes) = (path, mostBytes);
        _writing = Task.Run(WriteAllAsync);
    }

    public void Append(string line)
    {
        _waiting.Writer.TryWrite(line);
        ReportFailure();
    }

    public void Dispose()
    {
        _waiting.Writer.TryComplete();
        _writing.GetAwaiter().GetResult();
        ReportFailure();
    }

    private async Task WriteAllAsync()
    {
        await foreach (var line in _waiting.Reader.ReadAllAsync())
        {
            try
            {
                Write(Encoding.UTF8.GetBytes(line + "\n"));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                _failure = exception.Message;
            }
        }
    }

    private void Write(byte[] line)
    {
        if (line.Length > _mostBytes)
            return;

        var file = new FileInfo(_path);
        if (file.Exists && file.Length + line.Length > _mostBytes)
            file.MoveTo(Path.ChangeExtension(_path, ".previous" + file.Extension), overwrite: true);
        File.AppendAllBytes(_path, line);
    }

    // The log's listeners expect the game's thread, so the writer leaves its failure to be found here.
    private void ReportFailure()
    {
        if (_failure is not { } failure || _isFailureReported)
            return;

        _isFailureReported = true;
        Log.Warning($"Lines for '{_path}' were lost: {failure}");
    }
}
