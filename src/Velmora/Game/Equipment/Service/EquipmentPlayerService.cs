using Velmora.Game.Common.Components;
using Velmora.Game.Equipment.Components;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.View;
using Velmora.Game.Player;
using Velmora.Game.Player.View;
using Velmora.MainMode.Raft.Components;

namespace Velmora.Game.Equipment.Service;

/// <summary>Dresses models of the hero in what he wears.</summary>
[InjectService(typeof(EquipmentModule))]
public sealed class EquipmentPlayerService(DataWorld world)
{
    /// <summary>Shows the worn items on the hero himself. Aboard the raft his hands are on the oar.</summary>
    public void InitEquipmentView()
    {
        var equipmentView = world.Player.View<PlayerView>().EquipmentView;
        InitEquipmentView(equipmentView);
        if (world.Player.HasComponent<RaftTag>())
            equipmentView.HideWeapon();
    }

    /// <summary>An item that the model has no view of is not shown.</summary>
    public void InitEquipmentView(EquipmentPlayerView equipmentView)
    {
        equipmentView.SetDefaultBodyState(true);
        equipmentView.SetDefaultHeadState(true);
        foreach (var view in equipmentView.EquipmentViews)
            view.SceneObject.IsActive = false;

        using var worn = world.WornEquipment();
        foreach (var item in worn.GetComponents<EquipmentComponent>())
        {
            if (equipmentView.FindView(item.id) is not { } view)
                continue;
            view.SceneObject.IsActive = true;
            if (item.type == EquipmentType.Body)
                equipmentView.SetDefaultBodyState(false);
            if (item.type == EquipmentType.Helmet)
                equipmentView.SetDefaultHeadState(false);
        }

        // A tool and a weapon would be in the same hand.
        if (world.Player.View<PlayerView>().BakedTools.Any(baked => baked.Tool.SceneObject.IsActive))
            equipmentView.HideWeapon();
    }
}
