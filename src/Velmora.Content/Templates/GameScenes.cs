using Velmora.Content.Islands;
using Velmora.Content.Screens;
using Velmora.Content.Screens.Loading;
using Velmora.Startup;

namespace Velmora.Content.Templates;

/// <summary>The two scenes: the one that shows while the game loads, and the one that stays.</summary>
internal static class GameScenes
{
    public static void AddTo(AssetCatalog catalog) =>
        catalog.AddScene(LoadGameModule.StartupScene, Startup).AddScene(LoadGameModule.MainScene, Main);

    private static IEnumerable<SceneObject> Startup()
    {
        yield return new SceneObject("EntryPoint") { new DefaultEntryPoint() };
        yield return LoadingPicture.Build();
    }

    // These start before any game module exists, so none of them may call a feature then.
    private static IEnumerable<SceneObject> Main()
    {
        yield return CameraContent.Stack();
        yield return InterfaceContent.Root();
        yield return LoadingPicture.Screen();
        yield return IslandsContent.SpawnPoints();
    }
}
