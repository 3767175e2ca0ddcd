using Velmora.Content.StandIns;
using Velmora.MainMode;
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

    [Fact]
    public void FailedSetUpStopsTheStartWithTheModuleAndTheReason()
    {
        using var game = HeadlessGame.Boot(
            new GameSetup { Content = assets => assets.Replace<object>("SaveSettings", _ => "nonsense") }
        );

        game.Click(StandInButtons.AcceptConsent);
        game.AdvanceUntil(() => Engine.Failure is not null);

        Assert.Contains("GameModule", Engine.Failure);
        Assert.Contains("'SaveSettings'", Engine.Failure);
        Assert.False(game.World.GetModule<MainModeModule>().IsInitialized);
        game.TakeErrors();
    }
}
