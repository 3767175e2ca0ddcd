using System.Diagnostics;
using System.Runtime.InteropServices;
using Platform;
using Platform.Storage;
using Velmora.Content;
using Velmora.Content.Sounds;
using Velmora.Content.Sounds.Music;
using Velmora.Content.StandIns;
using Velmora.Desktop.Devices;
using Velmora.Desktop.Speakers;
using Velmora.Desktop.Windowing;

namespace Velmora.Desktop;

/// <summary>One sitting at the game: from opening the window until it is closed or the process is told to end.</summary>
internal static class DesktopGame
{
    public static void Play(IPreferenceStorage storage, StandInSetup standIns, WindowOptions windowOptions)
    {
        using var quit = new CancellationTokenSource();
        using var signals = new QuitSignals(quit);
        using var window = new GameWindow(windowOptions);
        try
        {
            Engine.Boot(
                GameContent.CreateOptions(standIns) with
                {
                    Seed = Random.Shared.Next(),
                    WindowSize = window.Size,
                    Storage = storage,
                    Browser = SystemBrowser.Open,
#if DEBUG
                    IsDevelopmentBuild = true,
#endif
                }
            );
            Run(window, quit);
        }
        finally
        {
            Engine.Shutdown();
        }
    }

    /// <summary>Opens the window only to say why the game cannot start, and waits for the player to quit.</summary>
    public static void Refuse(string reason, WindowOptions windowOptions)
    {
        try
        {
            using var quit = new CancellationTokenSource();
            using var signals = new QuitSignals(quit);
            using var window = new GameWindow(windowOptions);
            try
            {
                Engine.Boot(
                    GameContent.CreateOptions() with
                    {
                        FirstScene = null,
                        AfterFirstScene = null,
                        WindowSize = window.Size,
                        Storage = new MemoryPreferenceStorage(),
                    }
                );
                Engine.Fail(reason);
                Run(window, quit);
            }
            finally
            {
                Engine.Shutdown();
            }
        }
        catch (Exception exception)
        {
            // Without a window the console has said it already.
            Console.Error.WriteLine($"The reason cannot be shown in a window: {exception.Message}");
        }
    }

    private static void Run(GameWindow window, CancellationTokenSource quit)
    {
        var devices = new DeviceReader();
        using var speakers = new SoundOutput([IslandTheme.Clip, .. SoundBank.Effects]);
        var hasFailed = false;
        var lastFrame = Stopwatch.GetTimestamp();
        while (!window.IsClosing && !quit.IsCancellationRequested)
        {
            var now = Stopwatch.GetTimestamp();
            Viewport.Size = window.Size;
            devices.Read();
            if (devices.AsksForFullScreen)
                window.SwitchFullScreen();
            Engine.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            speakers.Update();
            if (!hasFailed && Engine.Failure is { } failure)
            {
                hasFailed = true;
                FailureNotice.Show(failure, quit.Cancel);
            }

            window.Draw();
            lastFrame = now;
        }
    }

    /// <summary>Has the signals that ask a process to end close the game in order instead.</summary>
    private sealed class QuitSignals(CancellationTokenSource quit) : IDisposable
    {
        private readonly PosixSignalRegistration[] _registrations =
        [
            .. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(signal =>
                PosixSignalRegistration.Create(
                    signal,
                    context =>
                    {
                        context.Cancel = true;
                        quit.Cancel();
                    }
                )
            ),
        ];

        public void Dispose()
        {
            foreach (var registration in _registrations)
                registration.Dispose();
        }
    }
}
