using Platform.Assets;
using Velmora.Game;
using Velmora.MainMode;
using Velmora.Utils.Configs;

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
            // Every file is read before play, so that a damaged one stops the start by name and not a place later.
            var check = SimpleConfigLoader.CheckAsync(AssetLoader.Load<ConfigFiles>(ConfigFiles.Address).Files);
            await LoadMainSceneAsync();
            if (await check is [_, ..] failures)
            {
                Engine.Fail($"The game cannot start: {string.Join('\n', failures)}");
                return;
            }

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
