/*
 * Checks the arguments, claims the data folder, runs the game and turns the outcome into an exit
 * code: 2 for wrong usage, 1 for a refused folder, a failure or unsaved data, 0 otherwise. The
 * storage must be opened before anything else touches the folder.
 */
using Platform;
using Platform.Storage;
using Velmora.Content.StandIns;
using Velmora.Desktop;
using Velmora.Desktop.Windowing;

const string PlainEdges = "--no-antialiasing";

if (args is not ([] or [PlainEdges]))
{
    Console.Error.WriteLine($"Usage: Velmora.Desktop [{PlainEdges}]");
    return 2;
}

// Without DoNotVerify, a missing base folder would give an empty path.
var folder = Path.Combine(
    Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData,
        Environment.SpecialFolderOption.DoNotVerify
    ),
    "Velmora"
);
var windowOptions = new WindowOptions { SmoothsEdges = args is [] };
using var storage = FilePreferenceStorage.TryOpen(folder, out var refusal);
if (storage is null)
{
    // The folder is another copy's, or cannot be made safe from one: not even the log is written there.
    Console.Error.WriteLine(refusal);
    DesktopGame.Refuse(refusal!, windowOptions);
    return 1;
}

WarmStart.Begin(folder, "start");
// Disposal runs in reverse, so the log outlives both journals and the storage is released last.
using var log = new LogFile(folder);
using var analytics = new FileJournal(Path.Combine(folder, "analytics.jsonl"));
using var attribution = new FileJournal(Path.Combine(folder, "attribution.jsonl"));
var standIns = new StandInSetup { Analytics = analytics, Attribution = attribution };
try
{
    DesktopGame.Play(storage, standIns, windowOptions);
}
catch (Exception crash)
{
    Log.Exception(crash, "Crash");
    Engine.Fail(crash.Message);
}

// Tested outside the catch, so a failure recorded without an exception also ends in code 1.
if (Engine.Failure is not null)
{
    Console.Error.WriteLine($"Velmora had to stop: {Engine.Failure} (see {log.Path})");
    return 1;
}

if (Preferences.LastWriteFailure is { } failure)
{
    var unsaved = $"Velmora closed without saving the last of the game in {folder}: {WriteFailures.Describe(failure)}";
    Log.Error(unsaved);
    Console.Error.WriteLine($"{unsaved} (see {log.Path})");
    return 1;
}

return 0;
