using Platform.Animation;
using Platform.Assets;
using Platform.Audio;
using Platform.Cameras;
using Platform.Graphs;
using Platform.Input;
using Platform.Localization;
using Platform.Navigation;
using Platform.Particles;
using Platform.Physics.Simulation;
using Platform.Scenes;
using Platform.Storage;
using Platform.Tweens;
using Platform.UI;
using Platform.Vendors;
using Platform.Web;

namespace Platform;

/// <summary>
/// The frame loop. A host, be it the window or a test, boots it, steps it and shuts it down, all on one thread.
/// The platform's services are static, so a process runs one game at a time.
/// </summary>
public static class Engine
{
    /// <summary>Raised at each boot, before the first scene loads, for statics outside the platform to reset.</summary>
    public static event Action? Booting;

    public static bool IsRunning { get; private set; }

    /// <summary>What the running game was booted with.</summary>
    public static EngineOptions Options { get; private set; } = new();

    /// <summary>Frames per second that the game asks its host for; -1 when it has not asked.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    /// <summary>Why the game cannot go on, for the host to show; null while all is well.</summary>
    public static string? Failure { get; private set; }

    /// <summary>Counts the boots of this process.</summary>
    internal static int BootNumber { get; private set; }

    /// <summary>Resets every service and loads the first scene.</summary>
    /// <exception cref="InvalidOperationException">A game is running already.</exception>
    public static void Boot(EngineOptions options)
    {
        if (IsRunning)
            throw new InvalidOperationException("A game is running already; shut it down before booting another.");

        IsRunning = true;
        BootNumber++;
        Options = options;
        TargetFrameRate = -1;
        Failure = null;
        ResetServices(options);
        Booting?.Invoke();

        Log.Guard(options.BeforeFirstScene);
        if (options.FirstScene is { } firstScene)
            Stage.Load(firstScene, SceneLoadMode.Single);
        Log.Guard(options.AfterFirstScene);
        Lifecycle.StartNewBehaviours();
    }

    /// <summary>Plays one frame that took <paramref name="realSeconds"/> on the host's clock.</summary>
    public static void Step(float realSeconds)
    {
        if (!IsRunning)
            throw new InvalidOperationException("No game is running; boot one first.");

        Time.BeginFrame(realSeconds);
        ReadDevices();
        Scheduler.ResumeDueWork();
        Lifecycle.StartNewBehaviours();
        while (Time.TakeFixedStep())
            StepFixed();
        StepFrame();
        StepLate();
        Lifecycle.FlushDestroyed();
        AudioSource.EndFinishedClips();
        Preferences.EndFrame();
    }

    /// <summary>Ends the game in order. Unfinished loads never resume.</summary>
    public static void Shutdown()
    {
        if (!IsRunning)
            return;

        // No time passes for whatever runs during the tear-down.
        Time.BeginFrame(0);
        Stage.Clear();
        Scheduler.Stop();
        Preferences.Close();
        IsRunning = false;
    }

    /// <summary>Logs why the game cannot go on and keeps the first such reason in <see cref="Failure"/>.</summary>
    public static void Fail(string reason)
    {
        Log.Error(reason);
        Failure ??= reason;
    }

    private static void ResetServices(EngineOptions options)
    {
        Time.Reset();
        Chance.Reset(options.Seed);
        Viewport.Size = options.WindowSize;
        Scheduler.Reset();
        AssetLoader.Reset();
        Preferences.Open(options.Storage ?? new MemoryPreferenceStorage());
        Localizer.Reset();
        InputState.Reset();
        InputDevices.Reset();
        UrlOpener.Reset();
        AudioMixer.Reset();
        Providers.Reset();
        UserInterface.Reset();
        Lifecycle.Reset();
        Routine.Reset();
        Stage.Reset();
        PhysicsWorld.Reset();
        NavigationWorld.Reset();
    }

    private static void ReadDevices()
    {
        InputState.ReadDevices();
        UserInterface.RouteInput();
        InputDevices.FireActions();
    }

    private static void StepFixed()
    {
        PhysicsWorld.BeginStep();
        Lifecycle.CallFixedListeners();
        PhysicsWorld.Step();
    }

    private static void StepFrame()
    {
        Lifecycle.CallFrameListeners();
        Routine.ResumeDue();
        GraphOwner.UpdateAll();
        NavigationWorld.Step();
        TweenRunner.Update();
        ClipRunner.UpdateAll();
        ParticleEmitter.UpdateAll();
    }

    private static void StepLate()
    {
        Lifecycle.CallLateListeners();
        CameraRig.UpdateAll();
        Sight.Update();
        VisibilityWatcher.ReportAll();
        UserInterface.LayOut();
    }
}
