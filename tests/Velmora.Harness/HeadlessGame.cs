using System.Diagnostics;
using System.Runtime.CompilerServices;
using Platform.Storage;
using Velmora.Battle.DungeonsFeature;
using Velmora.Content;
using Velmora.Content.StandIns;
using Velmora.Game.Player;
using Velmora.MainMode;
using Velmora.MainMode.Raft.Components;
using Velmora.MainMode.StartCutScene;

namespace Velmora.Playtest.Harness;

/// <summary>
/// The real game without a window, on a store in memory and a clock that moves with the frames. The framework logs
/// exceptions and carries on, so disposing the game throws if it logged an error that nobody took, unless
/// <see cref="LeftOverErrors"/> takes it.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private const float DefaultPatienceSeconds = 20;

    private readonly List<LogEntry> _errors = [];

    private HeadlessGame(GameSetup setup)
    {
        Setup = setup;
        if (!setup.PlaysOpeningScene)
            setup.Storage.Values.Integers[StartCutSceneSaveService.SaveKey] = 1;
        Log.Written += Keep;
        BootEngine();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public GameSetup Setup { get; }

    /// <summary>The length of all frames so far, restarts included.</summary>
    public double Seconds { get; private set; }

    /// <summary>The wall time that the game took for its last frame.</summary>
    public TimeSpan LastFrameCost { get; private set; }

    public DataWorld World => QL.World;

    /// <summary>The errors logged and not yet taken.</summary>
    public IReadOnlyList<LogEntry> Errors => _errors;

    public bool IsPlayable => QL.IsInitialized && World.IsModuleActive<MainModeModule>();

    public bool IsInDungeon => QL.IsInitialized && World.IsModuleActive<DungeonModule>();

    /// <summary>Boots the game and stops before its first frame.</summary>
    public static HeadlessGame Boot(GameSetup? setup = null) => new(setup ?? new GameSetup());

    /// <summary>Boots the game and goes on until the player has control.</summary>
    /// <param name="booted">Sees the game before its first frame.</param>
    public static HeadlessGame Start(GameSetup? setup = null, Action<HeadlessGame>? booted = null)
    {
        var game = Boot(setup);
        try
        {
            booted?.Invoke(game);
            game.AwaitControl();
            return game;
        }
        catch
        {
            game.Stop();
            throw;
        }
    }

    /// <summary>Accepts the consent form, if it shows, and waits until the game can be played or has failed to start.</summary>
    public void PassStartup()
    {
        AdvanceUntil(() => HasEnded() || FindControl(StandInButtons.AcceptConsent) is not null, what: "the start-up");
        if (!HasEnded())
            Click(StandInButtons.AcceptConsent);
        AdvanceUntil(HasEnded, what: "the start-up");

        bool HasEnded() => IsPlayable || Engine.Failure is not null;
    }

    /// <summary>Passes the start-up, and sits through the opening scene if it plays.</summary>
    public void AwaitControl()
    {
        PassStartup();
        if (Engine.Failure is { } failure)
            throw Failure(failure);
        if (World.IsModuleActive<StartCutSceneModule>())
            AdvanceUntil(() => !World.Player.HasComponent<RaftTag>(), what: "the end of the opening scene");
    }

    /// <summary>Closes the game as a player would, and opens it again on the same saves.</summary>
    public void Restart() => SaveAndRestart();

    /// <summary>Restarts the game, and gives what it had saved when it closed.</summary>
    public PreferenceValues SaveAndRestart()
    {
        Engine.Shutdown();
        var saved = Setup.Storage.Values.Copy();
        BootEngine();
        AwaitControl();
        return saved;
    }

    /// <summary>Ends the game as a crash would, with only what had been written, and opens it again.</summary>
    public void CrashAndRestart()
    {
        var written = Setup.Storage.Values;
        Engine.Shutdown();
        Setup.Storage.Values = written;
        BootEngine();
        AwaitControl();
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Setup.Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
            Seconds += FrameSeconds;
            var start = Stopwatch.GetTimestamp();
            Engine.Step(FrameSeconds);
            LastFrameCost = Stopwatch.GetElapsedTime(start);
            Stepped?.Invoke();
        }
    }

    public void Advance(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <exception cref="PlaytestException">The condition did not come true within so many seconds.</exception>
    public void AdvanceUntil(
        Func<bool> condition,
        float seconds = DefaultPatienceSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw Failure($"Waited {seconds} s in vain for {what}");
            Step();
        }
    }

    /// <summary>What a module would inject: a service, a settings asset, a scene object or an API.</summary>
    public T Get<T>()
        where T : class =>
        World
            .GetAllModules()
            .Where(module => module.IsInitialized)
            .Select(module => module.GetDependency<T>())
            .FirstOrDefault(found => found is not null)
        ?? throw Failure($"No initialised module has a {typeof(T).Name}");

    /// <summary>Every entity that holds a <typeparamref name="T"/>, by ascending id.</summary>
    public List<Entity> Entities<T>()
        where T : struct
    {
        using var query = World.Select<T>();
        return query.ToEntitiesList();
    }

    /// <summary>The errors logged so far, which then count as expected.</summary>
    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    /// <summary>
    /// Takes the errors that a disposed game had not had taken, in place of a throw from <see cref="Dispose"/>, which
    /// would hide the failure that was already on its way out of a <c>using</c>. A test run sets it to report them
    /// after the test's own outcome.
    /// </summary>
    public static Action<PlaytestException>? LeftOverErrors { get; set; }

    public void Dispose()
    {
        Stop();
        if (_errors.Count == 0)
            return;
        var failure = Failure("The game logged errors");
        if (LeftOverErrors is { } report)
            report(failure);
        else
            throw failure;
    }

    private void BootEngine()
    {
        var options = GameContent.CreateOptions(Setup.StandIns) with
        {
            Seed = Setup.Seed,
            Storage = Setup.OtherStorage ?? Setup.Storage,
            Clock = Setup.Clock,
        };
        Setup.Content?.Invoke(options.Assets);
        Engine.Boot(Setup.Options?.Invoke(options) ?? options);
    }

    private void Stop()
    {
        Engine.Shutdown();
        Log.Written -= Keep;
    }

    private void Keep(LogEntry entry)
    {
        if (entry.IsError)
            _errors.Add(entry);
    }

    private PlaytestException Failure(string message) =>
        new(
            string.Join(
                Environment.NewLine,
                _errors.DistinctBy(error => error.Message).Take(5).Select(error => error.ToString()).Prepend(message)
            )
        );
}
