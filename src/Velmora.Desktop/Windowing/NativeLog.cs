using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Platform;
using Raylib_cs;

namespace Velmora.Desktop.Windowing;

/// <summary>Passes Raylib's warnings to the log, and ends the process in plain words if there can be no window.</summary>
internal static unsafe class NativeLog
{
    private const string NoDisplay = "Velmora needs a desktop to open its window on, and found no display.";
    private const string NoOpenGl = "Velmora needs OpenGL 3.3, which this machine's graphics driver does not offer.";

    // After any of these Raylib carries on without a window and crashes, so the warning is the last chance to speak.
    private static readonly (string Symptom, string Sentence)[] FatalWarnings =
    [
        ("Failed to initialize GLFW", NoDisplay),
        ("Error: 65542", NoOpenGl), // No driver at all.
        ("Error: 65543", NoOpenGl), // Too old a driver.
        ("Failed to initialize Window", NoOpenGl),
    ];

    // Routine on a machine without sound, which the game then reports itself: none of these means that anything is wrong.
    private static readonly string[] Notes = ["AUDIO: Failed to initialize playback device"];

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (Array.Exists(Notes, note => message.StartsWith(note, StringComparison.Ordinal)))
            Log.Info(message);
        else
            Log.Warning(message);
        foreach (var (symptom, sentence) in FatalWarnings)
        {
            if (!message.Contains(symptom, StringComparison.Ordinal))
                continue;

            Console.Error.WriteLine(sentence);
            Environment.Exit(1);
        }
    }
}
