using Quorrel.DependencyInjection;
using Quorrel.Modules;
using Velmora.Game;
using Velmora.MainMode;

namespace Velmora.Startup;

/// <summary>Loads the scenes and brings up the game, then the islands. It ends when they are first active.</summary>
public sealed class LoadGameModule : BaseModule
{
    public const string StartupScene = "Startup";
    public const string MainScene = "MainScene";

    private const int TargetFrameRate = 60;

    // The framework only logs a failed set-up, so the log is where its reason is found.
    private string? _firstError;

    protected override async Task Setup()
    {
        Engine.TargetFrameRate = TargetFrameRate;
        if (Stage.ActiveScene.Name != StartupScene)
            await Stage.LoadAsync(StartupScene, SceneLoadMode.Single);
        await base.Setup();
    }

    protected override void OnActivate() => StartGameAsync().Forget();

    protected override void OnDestroy()
    {
        Log.Written -= KeepFirstError;
        if (Stage.FindScene(StartupScene) is { } startup)
            Stage.Unload(startup);
    }

    private static async Task LoadMainSceneAsync()
    {
        if (Stage.ActiveScene.Name != MainScene)
            Stage.ActiveScene = await Stage.LoadAsync(MainScene, SceneLoadMode.Additive);
    }

    private async Task StartGameAsync()
    {
        Log.Written += KeepFirstError;
        try
        {
            await LoadMainSceneAsync();
            await InitializeGameModulesAsync();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Engine.Fail($"The game cannot start: {exception.Message}");
        }
    }

    private async Task InitializeGameModulesAsync()
    {
        await BringUp<GameModule>();
        await BringUp<MainModeModule>();
    }

    private async Task BringUp<T>()
        where T : EcsModule
    {
        await world.InitModuleAsync<T>(activateImmediately: true);
        if (!world.IsModuleActive<T>())
            throw new InvalidOperationException($"{typeof(T).Name} failed. {_firstError}");
    }

    private void KeepFirstError(LogEntry entry)
    {
        if (entry.IsError)
            _firstError ??= entry.Message;
    }
}
