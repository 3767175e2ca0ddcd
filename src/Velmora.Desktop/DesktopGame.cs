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
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);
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

        void QuitInOrder(PosixSignalContext signal)
        {
            signal.Cancel = true;
            quit.Cancel();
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
}
