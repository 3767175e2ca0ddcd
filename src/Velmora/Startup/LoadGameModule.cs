using Velmora.Game;
using Velmora.MainMode;

namespace Velmora.Startup;

/// <summary>Loads the scenes and brings up the game, then the islands. It ends when they are first active.</summary>
public sealed class LoadGameModule : BaseModule
{
    public const string StartupScene = "Startup";
    public const string MainScene = "MainScene";

    private const int TargetFrameRate = 60;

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

    private Task InitializeGameModulesAsync() => world.LaunchAsync(typeof(GameModule), typeof(MainModeModule));
}
