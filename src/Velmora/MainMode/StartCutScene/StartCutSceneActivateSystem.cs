/*
 * Runs the opening voyage in two halves. Activate marks the scene as seen, takes away the HUD, the
 * joystick and the raft module, seats the hero and starts the clip. The clip's end event leads to
 * OnAnimationFinished, which fades the raft, puts the hero ashore and gives those three back.
 */
using Velmora.Game.UI;
using Velmora.Game.UI.Joystick;
using Velmora.MainMode.IslandChunkFeature.View;
using Velmora.MainMode.Raft;
using Velmora.MainMode.Raft.Configs;

namespace Velmora.MainMode.StartCutScene;

/// <summary>Seats the hero and plays the raft's voyage, and at its end stands him on the shore with control.</summary>
[EcsSystem(typeof(StartCutSceneModule))]
public sealed class StartCutSceneActivateSystem : IActivateSystem
{
    private DataWorld _world = null!;
    private JoystickController _joystick = null!;
    private IslandMainChunkView _mainChunk = null!;
    private UIRoot _ui = null!;
    private StartCutSceneAPI _cutSceneAPI = null!;
    private StartCutSceneSaveService _saveService = null!;

    private RaftAPI RaftAPI => _world.GetAPI<RaftAPI, RaftModule>();

    public void Activate()
    {
        _saveService.SaveCutsceneState();
        _ui.DisableHUD();
        // Keeps the raft's own steering from moving the body during the clip. Its API is still
        // used while the module is off.
        _world.DeactivateModule<RaftModule>();
        _joystick.Disable();
        RaftAPI.SetPlayerOnRaft();

        var voyage = RaftAPI.RaftView.CutSceneAnimation;
        voyage.PlayAnimation();
        voyage.OnAnimationFinished += OnAnimationFinished;
    }

    private void OnAnimationFinished()
    {
        var raft = RaftAPI.RaftView;
        // Dropped after one use, so that another activation wouldn't handle the end twice.
        raft.CutSceneAnimation.OnAnimationFinished -= OnAnimationFinished;
        raft.FadeOut(_world.OneData<RaftConfigData>().fadeTime);
        RaftAPI.ReturnPlayerToGround(_mainChunk.playerSpawnPoint.Position);
        // The hero is ashore by now, so the raft's systems don't wake with him still seated.
        _world.ActivateModule<RaftModule>();
        _joystick.Enable();
        _ui.EnableHUD();
        _cutSceneAPI.ReportControl();
    }
}
