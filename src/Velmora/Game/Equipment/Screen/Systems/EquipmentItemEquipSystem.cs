/*
 * Handles the equip button for an item, whether it goes on or comes off. HandleEvent first clears
 * the item's slot, puts the item on only if it was not worn before, and then brings the stats,
 * both hero models, the save and the fight weapon in line. EquipmentUsingTag marks what is worn,
 * so those later steps must follow the tag changes.
 */
using Velmora.Battle.FightFeature;
using Velmora.Game.Equipment.Components;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Modifiers;
using Velmora.Game.Equipment.Screen.Events;
using Velmora.Game.Equipment.Screen.Service;
using Velmora.Game.Equipment.Screen.View;
using Velmora.Game.Player;
using Velmora.MainMode.ToolsFeature;

namespace Velmora.Game.Equipment.Screen.Systems;

/// <summary>Puts an item on in place of what was in its slot, or takes it off.</summary>
[EcsSystem(typeof(EquipmentScreenModule))]
public sealed class EquipmentItemEquipSystem : ISubscribeActivateSystem<OnEquipBtnClickEvent>
{
    private DataWorld _world = null!;
    private EquipmentAPI _equipment = null!;
    private EquipmentModifiersService _modifiers = null!;
    private EquipmentScreenPlayerService _previewService = null!;
    private EquipmentScreenPlayerView _preview = null!;
    private EquipmentScreenUI _screen = null!;

    public void HandleEvent(OnEquipBtnClickEvent ev)
    {
        var item = ev.equipmentEntity;
        // Read before EmptySlot, which strips the tag from a worn item too; read later, it would
        // be false and the item would go straight back on.
        var wasWorn = item.HasComponent<EquipmentUsingTag>();
        EmptySlot(item.GetComponent<EquipmentComponent>().type);
        if (!wasWorn)
            PutOn(item);

        _modifiers.RecalculateParameters(_world.Player);
        _equipment.InitEquipmentView();
        _previewService.InitPlayerView();
        _equipment.SaveEquipment();
        _screen.ItemPopup.Hide();
        if (_world.IsModuleActive<FightModule>())
            _world.GetAPI<FightModuleAPI, FightModule>().SetupWeapon();
    }

    private void EmptySlot(EquipmentType type)
    {
        using var worn = _world.WornEquipment();
        foreach (var other in worn.GetEntities())
        {
            if (other.GetComponent<EquipmentComponent>().type.SharesSlotWith(type))
                other.RemoveComponent<EquipmentUsingTag>();
        }
    }

    private void PutOn(Entity item)
    {
        _preview.PlayEquipAnimation();
        item.AddTag<EquipmentUsingTag>();
        // Putting on a weapon while the tools module is active also deselects the tools; other
        // items leave them alone.
        if (item.GetComponent<EquipmentComponent>().type.IsWeapon() && _world.IsModuleActive<ToolsModule>())
            _world.GetAPI<ToolsAPI, ToolsModule>().DeselectAllTools();
    }
}
