using Velmora.Startup;

namespace Velmora.Tests.Foundation;

public sealed class StartupTests
{
    [Fact]
    public void GameStartsOnTheIslandsAndLeavesTheStartupSceneBehind()
    {
        using var game = HeadlessGame.Start();

        Assert.Equal(LoadGameModule.MainScene, Stage.ActiveScene.Name);
        Assert.Null(Stage.FindScene(LoadGameModule.StartupScene));
        Assert.False(game.World.GetModule<LoadGameModule>().IsInitialized);
    }
}
