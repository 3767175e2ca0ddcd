/*
 * Ties the screen's visibility to the module's and redraws its figures. Init wires the callbacks
 * once; Activate fills the screen, switches on and dresses the preview, and selects the equipment
 * tab. Closing the screen deactivates the module, Deactivate hides the screen, and OnHidden
 * switches the preview off. Equip and upgrade events lead to Refresh, which reads tags and stats
 * that other systems bring up to date.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.FightFeature.Components;
using Velmora.Game.Equipment.Screen.Data;
using Velmora.Game.Equipment.Screen.Events;
using Velmora.Game.Equipment.Screen.Service;
using Velmora.Game.Equipment.Screen.View;
using Velmora.Game.Player;
using Velmora.Game.Player.Components;
using Velmora.Game.Player.Experience;

namespace Velmora.Game.Equipment.Screen.Systems;

/// <summary>Opens and closes the screen, and keeps it up to date.</summary>
[EcsSystem(typeof(EquipmentScreenModule))]
public sealed class EquipmentScreenShowSystem
    : IInitSystem,
        IActivateSystem,
        IDeactivateSystem,
        ISubscribeActivateSystem<OnEquipBtnClickEvent>,
        ISubscribeActivateSystem<OnEquipmentUpgradeSignal>
{
    private DataWorld _world = null!;
    private EquipmentScreenUI _screen = null!;
    private EquipmentScreenService _service = null!;
    private EquipmentScreenPlayerService _previewService = null!;
    private EquipmentScreenPlayerView _preview = null!;

    public void Init()
    {
        _screen.SetClosedCallback(_world.DeactivateModule<EquipmentScreenModule>);
        _screen.OnEquipmentClick += item => _world.RiseEvent(new OnEquipmentItemClickEvent(item));
        _screen.OnHidden += _ => _preview.SceneObject.IsActive = false;
    }

    public void Activate()
    {
        Refresh();
        _preview.SceneObject.IsActive = true;
        _previewService.InitPlayerView();
        _screen.Show();
        // When the tab's toggle reports the change, EquipmentScreenTabSystem fills and shows the
        // grid.
        _screen.SelectTab(EquipmentScreenTabType.Equipment);
    }

    public void Deactivate() => _screen.Hide();

    /// <summary>
    /// EquipmentItemEquipSystem handles the same event and has to run first, or this would draw the
    /// old tags and stats.
    /// </summary>
    public void HandleEvent(OnEquipBtnClickEvent ev) => Refresh();

    /// <summary>
    /// The upgrade system raises this once, after the last level is bought and the parameters are
    /// recalculated.
    /// </summary>
    public void HandleEvent(OnEquipmentUpgradeSignal ev) => Refresh();

    private void Refresh()
    {
        var hero = _world.Player;
        RefreshPlayerInfo(hero.GetComponent<PlayerComponent>());
        _service.RefreshWearingSlots();
        _service.RefreshEquipmentContent();
        _screen.SetHealth(hero.GetComponent<HealthComponent>().max);
        _screen.SetAtk(hero.GetComponent<AttackerInfo>().damage);
    }

    private void RefreshPlayerInfo(PlayerComponent hero)
    {
        var (gained, needed) = _world.GetAPI<ExperienceAPI, ExperienceModule>().ProgressOf(hero);
        _screen.ExperienceWidget.Show(hero.level, gained, needed);
    }
}
