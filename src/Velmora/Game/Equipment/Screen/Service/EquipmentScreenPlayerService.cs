using Platform.Tweens;
using Velmora.Game.Common.Components;
using Velmora.Game.Equipment.Screen.View;
using Velmora.Game.Equipment.Service;
using Velmora.Game.Player;
using Velmora.Game.Player.View;

namespace Velmora.Game.Equipment.Screen.Service;

/// <summary>Dresses and turns the hero of the preview.</summary>
[InjectService(typeof(EquipmentScreenModule))]
public sealed class EquipmentScreenPlayerService(
    DataWorld world,
    EquipmentPlayerService playerService,
    EquipmentScreenPlayerView preview
)
{
    private SceneObject Model => preview.EquipmentPlayerView.SceneObject;

    /// <summary>Gives the preview what the hero wears and holds.</summary>
    public void InitPlayerView()
    {
        playerService.InitEquipmentView(preview.EquipmentPlayerView);
        var heroTools = world.Player.View<PlayerView>().BakedTools;
        foreach (var tool in preview.HandTools)
            tool.SceneObject.IsActive = heroTools.TryGetItem(tool.Id, out var held) && held.Tool.SceneObject.IsActive;
    }

    public void HideWeapon() => preview.EquipmentPlayerView.HideWeapon();

    public void SetPlayerViewRotation(Quaternion rotation)
    {
        Model.KillTweens();
        Model.Rotation = rotation;
    }

    /// <summary>Turns it on from where it is.</summary>
    public void RotatePlayerView(Quaternion rotation) => Model.Rotation *= rotation;

    /// <summary>Swings it round until it has that rotation.</summary>
    public void DoRotatePlayerView(Quaternion rotation)
    {
        Model.KillTweens();
        Model.RotateTo(rotation, preview.RotateTime).Unscaled();
    }
}
