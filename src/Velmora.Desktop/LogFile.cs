/*
 * Listens to Log.Written and to unhandled exceptions from construction until Dispose, and writes
 * each entry as a line with its time. If the file cannot be opened or written, the object stays
 * subscribed and sends errors alone to the console.
 */
using System.Globalization;
using Platform;

namespace Velmora.Desktop;

/// <summary>Writes the log, and the trace of a crash, to a file. The run before this one keeps a file of its own.</summary>
internal sealed class LogFile : IDisposable
{
    // An error that repeats every frame must not fill the disk.
    private const long LongestFile = 16 << 20;

    /// <summary>
    /// Guards the writer, since entries may arrive from several threads.
    /// </summary>
    private readonly Lock _writing = new();
    private StreamWriter? _file;

    public LogFile(string folder)
    {
        Path = System.IO.Path.Combine(folder, "log.txt");
        try
        {
            // Must come before the writer is opened, which empties an existing file.
            if (File.Exists(Path))
                File.Move(Path, System.IO.Path.Combine(folder, "log.previous.txt"), overwrite: true);
            // Flushes after each write, so the last entries before a crash are not left in the
            // buffer.
            _file = new StreamWriter(Path) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            GiveUp(exception);
        }

        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += OnCrash;
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        AppDomain.CurrentDomain.UnhandledException -= OnCrash;
        lock (_writing)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private static void OnCrash(object sender, UnhandledExceptionEventArgs crash) =>
        Log.Exception((Exception)crash.ExceptionObject, "Crash");

    private void Write(LogEntry entry)
    {
        lock (_writing)
        {
            try
            {
                // The position is checked before writing, so the last line may run past the 16 MiB
                // limit.
                if (_file is { BaseStream.Position: < LongestFile })
                    _file.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:s} {entry}"));
            }
            catch (IOException exception)
            {
                GiveUp(exception);
            }

            // Comes after the catch, so an error whose own write has just failed is still shown.
            if (_file is null && entry.IsError)
                Console.Error.WriteLine(entry);
        }
    }

    private void GiveUp(Exception reason)
    {
        _file = null;
        Console.Error.WriteLine($"The log cannot be written, so errors will appear here: {reason.Message}");
    }
}
