namespace Velmora.MainMode.StartCutScene;

/// <summary>The scene that opens a new game: the hero drifts in on the raft.</summary>
[Submodule(typeof(MainModeModule), initWithParent: true, activeWithParent: false)]
public sealed class StartCutSceneModule : BaseModuleWithAPI<StartCutSceneAPI, StartCutSceneModule>;
