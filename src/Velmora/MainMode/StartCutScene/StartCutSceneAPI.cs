using Velmora.Game.Analytic;

namespace Velmora.MainMode.StartCutScene;

public sealed class StartCutSceneAPI(DataWorld world, StartCutSceneSaveService saveService)
    : ModuleAPI<StartCutSceneModule>(world)
{
    /// <summary>True from the scene's first frame on, so it plays once even if the game is closed during it.</summary>
    public bool IsCutsceneCompleted() => saveService.CutsceneCompleted();

    /// <summary>Tells the quest funnel that the player has been given control.</summary>
    public void ReportControl() =>
        World.GetAPI<AnalyticAPI, AnalyticModule>().CreateEvent().SendQuestFunnel(1, "pre_game", 2, "control");
}
