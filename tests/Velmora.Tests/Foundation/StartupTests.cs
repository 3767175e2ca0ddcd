/*
 * Tests a start that succeeds and starts that are stopped by bad content. HeadlessGame.Start
 * brings the game up to play, while Boot leaves the startup to the test, which clicks or advances
 * frames until Engine.Failure is set. The failing cases swap an asset or its text through the
 * Content hook, then check the message and how far the modules got.
 */
using Velmora.Content.StandIns;
using Velmora.Game;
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
        // The loading module has done its work once the islands are up, so it must no longer be
        // initialized.
        Assert.False(game.World.GetModule<LoadGameModule>().IsInitialized);
    }

    [Fact]
    public void FailedSetUpStopsTheStartWithTheModuleAndTheReason()
    {
        // A plain string takes the place of the settings object, so the asset is found but has the
        // wrong type.
        using var game = HeadlessGame.Boot(
            new GameSetup { Content = assets => assets.Replace<object>("SaveSettings", _ => "nonsense") }
        );

        // Consent is given by hand because Boot does not pass the startup; the failure is awaited
        // only after it.
        game.Click(StandInButtons.AcceptConsent);
        game.AdvanceUntil(() => Engine.Failure is not null);

        Assert.Contains("GameModule", Engine.Failure);
        Assert.Contains("'SaveSettings'", Engine.Failure);
        // The main mode must not be set up once GameModule has failed.
        Assert.False(game.World.GetModule<MainModeModule>().IsInitialized);
        game.TakeErrors();
    }

    [Fact]
    public void HarmlessEarlierErrorDoesNotHideWhyTheStartFailed()
    {
        // A null text makes the config missing, which is fatal. The unreadable "BiomeSave" is an
        // error too, but one the game can start with, so the failure must name the config.
        var setup = new GameSetup { Content = assets => assets.TextOverrides["Player/PlayerConfig"] = null };
        using var game = HeadlessGame.Boot(setup.WithSave("BiomeSave", "{ oops"));

        game.PassStartup();

        Assert.Contains("Config 'Player/PlayerConfig' not found", Engine.Failure);
        game.TakeErrors();
    }

    // A file is missing (null), empty or cut short. The enemies are needed only in a dungeon, the production also by
    // the islands' templates, the server's address by a field, and the texts by the localizer.
    [Theory]
    [InlineData("ProductionConfig", null, "not found or cannot be loaded")]
    [InlineData("ProductionConfig", "", "has invalid format")]
    [InlineData("ProductionConfig", """{ "configs": { "oak": { "durability": 3""", "has invalid format")]
    [InlineData("ServerSettings", null, "not found or cannot be loaded")]
    [InlineData("ServerSettings", " ", "has invalid format")]
    [InlineData("ServerSettings", """{ "baseAddress": "htt""", "has invalid format")]
    [InlineData("EnemiesConfig", null, "not found or cannot be loaded")]
    [InlineData("EnemiesConfig", "", "has invalid format")]
    [InlineData("EnemiesConfig", """{ "enemies": [{ "id": "slime", """, "has invalid format")]
    [InlineData("Texts/Quests", null, "not found or cannot be loaded")]
    [InlineData("Texts/Quests", "", "has invalid format")]
    [InlineData("Texts/Quests", """{ "Quest/chop": "Chop trees" }""", "has invalid format")]
    [InlineData(
        "Texts/Quests",
        """{ "Quest/chop": { "English": "Chop" } }""",
        "has invalid format: The term 'Quest/chop'"
    )]
    [InlineData(
        "Texts/Quests",
        """{ "Quest/chop": { "English": "Chop", "Russian": "Руби" }, "Quest/chop": { "English": "Hew", "Russian": "Руби" } }""",
        "has invalid format: The term 'Quest/chop' in 'Texts/Quests' is already defined in 'Texts/Quests'"
    )]
    [InlineData(
        "Texts/Workers",
        """{ "Quests/title": { "English": "Quests", "Russian": "Задания" } }""",
        "has invalid format: The term 'Quests/title' in 'Texts/Workers' is already defined in 'Texts/Quests'"
    )]
    public void DamagedFileStopsTheStartOnTheLoadingPictureByItsPath(string path, string? text, string fault)
    {
        using var game = HeadlessGame.Boot(new GameSetup { Content = assets => assets.TextOverrides[path] = text });

        // No button is clicked, so the failure has to come before consent is asked for.
        game.AdvanceUntil(() => Engine.Failure is not null);
        // Thirty more frames give a start that wrongly went on the chance to show itself in the
        // checks below.
        game.Step(30);

        // Only the beginning is compared, so a row may give just the first words of the fault. For
        // a term defined twice the message names both places: 'Texts/Workers' is the file at fault
        // and 'Texts/Quests' the one that had the term first.
        Assert.StartsWith($"The game cannot start: Config '{path}' {fault}", Engine.Failure);
        Assert.NotNull(Stage.FindScene(LoadGameModule.StartupScene));
        Assert.False(game.World.GetModule<GameModule>().IsInitialized);
        Assert.Null(game.FindControl(StandInButtons.AcceptConsent));
        game.TakeErrors();
    }
}
