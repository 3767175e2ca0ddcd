/*
 * Holds the parts of the equipment screen and gathers their events. Worn slots and the spare grid
 * both report clicks through OnEquipmentClick, and the tabs report through OnTabChanged, so
 * systems need not subscribe to single slots or tabs. A tab change does not switch the grids by
 * itself: EquipmentScreenTabSystem hears it and calls ShowContent. The popup, sorting menu and
 * drag area are exposed, and systems use their events directly.
 */
using Platform.UI;
using Velmora.Game.Equipment.Screen.Data;
using Velmora.Game.Equipment.Screen.View.Grids;
using Velmora.Game.Equipment.Screen.View.Popup;
using Velmora.Game.Equipment.Screen.View.Slots;
using Velmora.Game.UI;

namespace Velmora.Game.Equipment.Screen.View;

[InjectMono(typeof(EquipmentScreenModule))]
public sealed class EquipmentScreenUI : UIModuleScreen
{
    public event Action<Entity>? OnEquipmentClick;
    public event Action<EquipmentScreenTabType>? OnTabChanged;

    public required EquipmentScreenExperienceWidget ExperienceWidget { get; init; }
    public required EquipmentWearingSlotsView WearingSlots { get; init; }
    public required EquipmentInventoryContent EquipmentContent { get; init; }
    public required EquipmentMaterialsContent MaterialsContent { get; init; }
    public required EquipmentBackpackContent BackpackContent { get; init; }
    public required Label AttackText { get; init; }
    public required Label HealthText { get; init; }
    public required EquipmentScreenSortingWidget SortingWidget { get; init; }
    public required EquipmentScreenTab[] Tabs { get; init; }
    public required EquipmentItemPopup ItemPopup { get; init; }
    public required EquipmentPlayerDragArea PlayerDragArea { get; init; }

    public void SetAtk(float attack) => AttackText.Text = attack.FormatNumberToString();

    public void SetHealth(float health) => HealthText.Text = health.FormatNumberToString();

    /// <summary>
    /// Throws if Tabs has no entry of that type. The grid does not change here but in answer to the
    /// tab's OnChanged.
    /// </summary>
    public void SelectTab(EquipmentScreenTabType tabType) => Tabs.First(tab => tab.TabType == tabType).Select();

    /// <summary>Shows the grid of that tab, and hides the other two.</summary>
    public void ShowContent(EquipmentScreenTabType tabType)
    {
        EquipmentContent.SceneObject.IsActive = tabType == EquipmentScreenTabType.Equipment;
        MaterialsContent.SceneObject.IsActive = tabType == EquipmentScreenTabType.Materials;
        BackpackContent.SceneObject.IsActive = tabType == EquipmentScreenTabType.Backpacks;
    }

    protected override void OnAwake()
    {
        EquipmentContent.OnItemClick += RelayClick;
        // Slots are wired once, so they must all be in the list when the screen awakes.
        foreach (var slot in WearingSlots.Slots)
            slot.OnClick += RelayClick;
        foreach (var tab in Tabs)
            tab.OnChanged += tabType => OnTabChanged?.Invoke(tabType);
    }

    /// <summary>
    /// Closes an open menu along with the screen, so that it is not still there at the next
    /// opening.
    /// </summary>
    protected override void OnDisable() => SortingWidget.Hide();

    private void RelayClick(Entity item) => OnEquipmentClick?.Invoke(item);
}
