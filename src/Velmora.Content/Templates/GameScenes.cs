using Velmora.Battle.DevTools;
using Velmora.Content.Dungeons;
using Velmora.Content.Islands;
using Velmora.Content.Screens;
using Velmora.Content.Screens.Loading;
using Velmora.Startup;

namespace Velmora.Content.Templates;

/// <summary>The scene that shows while the game loads, the one that stays, and one for trying out fights.</summary>
internal static class GameScenes
{
    public static void AddTo(AssetCatalog catalog) =>
        catalog
            .AddScene(LoadGameModule.StartupScene, Startup)
            .AddScene(LoadGameModule.MainScene, Main)
            .AddScene(BattleModeEntryPoint.SceneName, BattleTest);

    private static IEnumerable<SceneObject> Startup()
    {
        yield return new SceneObject("EntryPoint") { new DefaultEntryPoint() };
        yield return LoadingPicture.Build();
    }

    private static IEnumerable<SceneObject> BattleTest() =>
        Main().Prepend(new SceneObject("EntryPoint") { new BattleModeEntryPoint { Dungeon = DungeonsContent.Crypt } });

    // These start before any game module exists, so none of them may call a feature then.
    private static IEnumerable<SceneObject> Main()
    {
        yield return CameraContent.Stack();
        yield return InterfaceContent.Root();
        yield return LevelScreens.LevelUp();
        yield return LoadingPicture.Screen();
        yield return IslandsContent.SpawnPoints();
    }
}
