/*
 * Turns the preview hero by the degrees that the drag area reports, from Activate, which first
 * stops any running turn and faces him forward, until Deactivate, which must unsubscribe or each
 * reopening would add another Turn to every drag.
 */
using Velmora.Game.Equipment.Screen.Service;
using Velmora.Game.Equipment.Screen.View;

namespace Velmora.Game.Equipment.Screen.Systems;

/// <summary>The preview faces the player at each opening, and turns as he drags it.</summary>
[EcsSystem(typeof(EquipmentScreenModule))]
public sealed class EquipmentPlayerRotateSystem : IActivateSystem, IDeactivateSystem
{
    private EquipmentScreenUI _screen = null!;
    private EquipmentScreenPlayerService _preview = null!;

    public void Activate()
    {
        _preview.SetPlayerViewRotation(Quaternion.Identity);
        _screen.PlayerDragArea.OnDrag += Turn;
    }

    public void Deactivate() => _screen.PlayerDragArea.OnDrag -= Turn;

    private void Turn(float degrees) => _preview.RotatePlayerView(Rotations.Yaw(degrees));
}
