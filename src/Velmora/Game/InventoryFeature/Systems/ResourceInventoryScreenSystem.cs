/*
 * Ties the inventory screen to the module's active state: Activate shows it, subscribes to its
 * clicks and fills its pages, and Deactivate undoes this. The screen's closed callback deactivates
 * the module, so closing it by hand leads to the same clean-up. Whatever Activate subscribes,
 * Deactivate must unsubscribe, or a reopened screen would answer one click twice.
 */
using Velmora.Game.InventoryFeature.Events;
using Velmora.Game.InventoryFeature.Service;
using Velmora.Game.InventoryFeature.Settings;
using Velmora.Game.InventoryFeature.View;
using Velmora.Game.Player;
using Velmora.Game.UI;
using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.Raft.Components;
using Velmora.MainMode.ToolsFeature;
using Velmora.MainMode.ToolsFeature.Components;
using Velmora.MainMode.ToolsFeature.Settings;

namespace Velmora.Game.InventoryFeature.Systems;

/// <summary>Opens and closes the inventory, and answers its drop button and its catalogue.</summary>
[EcsSystem(typeof(InventoryModule))]
public sealed class ResourceInventoryScreenSystem : IActivateSystem, IDeactivateSystem
{
    private DataWorld _world = null!;
    private UIResourceInventoryScreen _screen = null!;
    private ResourcesInventoryService _service = null!;
    private ValuablesAPI _valuables = null!;
    private ValuablesSettings _valuablesSettings = null!;
    private InventorySettings _settings = null!;
    private ToolsSettings _toolsSettings = null!;
    private UIRoot _uiRoot = null!;

    public void Activate()
    {
        _screen.Show();
        _screen.SetClosedCallback(_world.DeactivateModule<InventoryModule>);
        _screen.ResourcesPage.OnDropItemsButtonClick += DropSelected;
        ShowBackpack(_world.Player);
        _screen.InitInfoPage(_valuablesSettings, _valuables.GetAvailableValuables());
        _screen.InfoPage.OnValuableItemClick += OnValuableInfoItemClick;
    }

    public void Deactivate()
    {
        _screen.ResourcesPage.OnDropItemsButtonClick -= DropSelected;
        _screen.InfoPage.OnValuableItemClick -= OnValuableInfoItemClick;
        // A selection does not outlast the screen, so the next opening starts with none.
        _service.ResetSelectedValuables();
        _screen.Hide();
    }

    private void ShowBackpack(Entity hero)
    {
        // Both components are needed: one holds the contents, the other is where the backpack is
        // looked up.
        if (!hero.With<ValuablesCollector>().With<ToolsInventory>())
            return;

        _service.UpdateResourcesPage(hero.GetComponent<ValuablesCollector>());
        // Without a backpack the capacity reads 0, whatever the hero carries.
        var hasBackpack = hero.TryGetTool(_toolsSettings.BackpackSettings.Id, out var backpack);
        _service.UpdateResourcesPageCapacityView(hasBackpack ? backpack.GetComponent<BackpackTool>().capacity : 0);
    }

    private void DropSelected()
    {
        var hero = _world.Player;
        // On the raft only the message appears, and the selection stays as it is.
        if (hero.With<RaftTag>())
        {
            _uiRoot.ToastMessageView.ShowMessage(_settings.CantDropItemFromRaftMessage);
        }
        else if (hero.With<ValuablesCollector>())
        {
            // The ids are copied into a new array, because the reset that follows empties the list
            // they come from.
            _world.RiseEvent(new OnClickDropSelectedValuablesEvent([.. _service.SelectedValuables]));
            _service.ResetSelectedValuables();
            _service.UpdateResourcesPage(hero.GetComponent<ValuablesCollector>());
        }
    }

    private void OnValuableInfoItemClick(string id)
    {
        // The screen closes first, so that it does not cover the place being shown. Activating the
        // module is the callback, which brings the inventory back after the camera's return, or at
        // once if no place was found.
        _world.DeactivateModule<InventoryModule>();
        _world.RiseEvent(new OnClickResourceItemInfoEvent(id, _world.ActivateModule<InventoryModule>));
    }
}
