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

    [Fact]
    public void HarmlessEarlierErrorDoesNotHideWhyTheStartFailed()
    {
        var setup = new GameSetup { Content = assets => assets.TextOverrides["Player/PlayerConfig"] = null };
        using var game = HeadlessGame.Boot(setup.WithSave("BiomeSave", "{ oops"));

        game.PassStartup();

        Assert.Contains("Config 'Player/PlayerConfig' not found", Engine.Failure);
        game.TakeErrors();
    }

    [Fact]
    public void ConfigurationThatOnlyADungeonNeedsStopsTheGameThereByName()
    {
        using var game = HeadlessGame.Start(
            new GameSetup { Content = assets => assets.TextOverrides["EnemiesConfig"] = "{ oops" }
        );

        game.EnterDungeon(DungeonVisits.Arena("@..B"));

        Assert.Contains("Config 'EnemiesConfig' has invalid format", Engine.Failure);
        game.TakeErrors();
    }
}
