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

var folder = Path.Combine(
    Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData,
        Environment.SpecialFolderOption.DoNotVerify
    ),
    "Velmora"
);
using var storage = FilePreferenceStorage.TryOpen(folder);
if (storage is null)
{
    Console.Error.WriteLine($"Velmora is already running with the saved game in {folder}.");
    return 1;
}

WarmStart.Begin(folder, "start");
using var log = new LogFile(folder);
using var analytics = new FileJournal(Path.Combine(folder, "analytics.jsonl"));
using var attribution = new FileJournal(Path.Combine(folder, "attribution.jsonl"));
var standIns = new StandInSetup { Analytics = analytics, Attribution = attribution };
try
{
    DesktopGame.Play(storage, standIns, new WindowOptions { SmoothsEdges = args is [] });
}
catch (Exception crash)
{
    Log.Exception(crash, "Crash");
    Engine.Fail(crash.Message);
}

if (Engine.Failure is null)
    return 0;

Console.Error.WriteLine($"Velmora had to stop: {Engine.Failure} (see {log.Path})");
return 1;
