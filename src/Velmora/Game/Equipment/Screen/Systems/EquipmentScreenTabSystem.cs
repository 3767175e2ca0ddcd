/*
 * Answers a tab change by refilling that tab's grid, making it the visible one and turning the
 * preview to match.
 */
using Velmora.Game.Equipment.Screen.Data;
using Velmora.Game.Equipment.Screen.Service;
using Velmora.Game.Equipment.Screen.View;

namespace Velmora.Game.Equipment.Screen.Systems;

/// <summary>Shows the grid of the chosen tab. For the backpacks, the preview turns its back.</summary>
[EcsSystem(typeof(EquipmentScreenModule))]
public sealed class EquipmentScreenTabSystem : IInitSystem
{
    private EquipmentScreenUI _screen = null!;
    private EquipmentScreenService _service = null!;
    private EquipmentScreenPlayerService _preview = null!;

    public void Init() => _screen.OnTabChanged += ShowTab;

    private void ShowTab(EquipmentScreenTabType tab)
    {
        // Among the screen's systems only this one fills the materials and backpack grids; the
        // equipment grid is also refilled by sorting, equipping and upgrading.
        Action refresh = tab switch
        {
            EquipmentScreenTabType.Materials => _service.RefreshMaterialContent,
            EquipmentScreenTabType.Backpacks => _service.RefreshBackpacksContent,
            _ => _service.RefreshEquipmentContent,
        };
        refresh();
        _screen.ShowContent(tab);
        // Yaw 0 is the front view that opening sets, so leaving the backpacks swings him back.
        _preview.DoRotatePlayerView(Rotations.Yaw(tab == EquipmentScreenTabType.Backpacks ? 180 : 0));
    }
}
