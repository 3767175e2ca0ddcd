/*
 * Switches one screen between the page of a building and that of its worker. The state of the
 * building tab alone decides both pages, so one is active exactly when the other is not.
 */
using Platform.UI.Controls;
using Velmora.MainMode.Buildings.View;

namespace Velmora.MainMode.Buildings.Production.View;

/// <summary>Shows the building's page or its worker's, whichever tab is on.</summary>
[InjectMono(typeof(ProductionBuildingModule))]
public sealed class UIProductionBuildingInteractionScreen : UIBuildingScreen
{
    public required Toggle BuildingTab { get; init; }
    public required Toggle NpcTab { get; init; }
    public required SceneObject BuildingPage { get; init; }
    public required UIProductionBuildingNpcUpgradePage NpcPage { get; init; }

    public void SelectBuildingPage() => BuildingTab.IsOn = true;

    /// <summary>
    /// The pages follow only when this turns BuildingTab off, because no handler is attached to
    /// NpcTab.
    /// </summary>
    public void SelectNpcPage() => NpcTab.IsOn = true;

    protected override void OnAwake()
    {
        base.OnAwake();
        BuildingTab.Changed += ShowBuildingPage;
        // Called once by hand, so that the pages match the tab before it has changed for the first
        // time.
        ShowBuildingPage(BuildingTab.IsOn);
    }

    private void ShowBuildingPage(bool isShown) =>
        (BuildingPage.IsActive, NpcPage.SceneObject.IsActive) = (isShown, !isShown);
}
