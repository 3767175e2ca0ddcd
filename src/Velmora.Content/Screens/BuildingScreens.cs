/*
 * Composes the dialogs in which the player buys upgrades at the Forge, the pier, the hero's house
 * and the production and recycling buildings. Each one arranges its widgets, collects the live
 * parts through out parameters and passes them to the screen component that fills them.
 * UpgradeLists supplies the list of upgrades throughout; the production dialog has a second list,
 * on a page for the worker. The names given at the end tell the finished screens apart.
 */
using Platform.UI;
using Platform.UI.Controls;
using Velmora.Content.Ids;
using Velmora.Content.Screens.Kit;
using Velmora.Content.Templates.Buildings;
using Velmora.Game.UI.Widgets;
using Velmora.MainMode.Buildings.CentralPier.UI;
using Velmora.MainMode.Buildings.Forge.View;
using Velmora.MainMode.Buildings.HeroHouse.UI;
using Velmora.MainMode.Buildings.Production.View;
using Velmora.MainMode.Buildings.Recycling.View;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens;

/// <summary>The screens on which a building sells upgrades.</summary>
internal static class BuildingScreens
{
    private const float Width = 714;
    private const int LongestName = 20;
    /// <summary>
    /// Only the production and recycling screens are given this term, together with a title they
    /// can write to.
    /// </summary>
    private const string LevelTerm = "Upgrades/level";

    /// <summary>
    /// Takes its title from the building catalogue, so it follows the building's name there, unlike
    /// the pier and the hero's house, which have terms of their own.
    /// </summary>
    public static Widget Forge() =>
        Dialog(
                BuildingCatalogue.NameTermOf(BuildingIds.Forge),
                Width,
                Paragraph("Forge/hint", TextStyles.Note),
                UpgradeLists.List(out var rows)
            )
            .Hosting(new UIForgeInteractionScreen { UpgradeView = rows })
            .Named("ForgeScreen");

    public static Widget CentralPier() =>
        Dialog(
                "Pier/title",
                Width,
                Paragraph("Pier/hint", TextStyles.Note),
                UpgradeLists.List(out var rows),
                GoldAdvertCards.Card(out var goldButton)
            )
            .Hosting(new UICentralPierInteractionScreen { UpgradeView = rows, AdvertisingButton = goldButton })
            .Named("CentralPierScreen");

    public static Widget HeroHouse() =>
        Dialog("HeroHouse/title", Width, UpgradeLists.List(out var rows), GoldAdvertCards.Card(out var goldButton))
            .Hosting(new UIHeroHouseInteractionScreen { UpgradeView = rows, AdvertisingButton = goldButton })
            .Named("HeroHouseScreen");

    /// <summary>
    /// Shows two pages under two tabs, one for the building and one for its worker.
    /// </summary>
    public static Widget Production()
    {
        // Both tabs join this one group, which makes them alternatives to each other.
        var tabs = new ToggleGroup();
        var (buildingTab, workerTab) = (Tab(tabs, "Camp/building"), Tab(tabs, "Camp/worker"));
        var buildingPage = Column(10, Paragraph("Camp/hint", TextStyles.Note), UpgradeLists.List(out var rows)).Wide();
        // The title starts empty because the component receives the title's fitter and sets the
        // text. WorkerPage runs while these arguments are evaluated, so workerPage is assigned
        // before the component below needs it.
        var dialog = Dialog(
            titleTerm: "",
            Width,
            Row(4, buildingTab.Named("BuildingTab"), workerTab.Named("WorkerTab")).Wide(),
            buildingPage,
            WorkerPage(out var workerPage)
        );
        // Pages are passed in two forms: the building's as a plain scene object, the worker's as a
        // component with its own list and name field.
        var screen = new UIProductionBuildingInteractionScreen
        {
            UpgradeView = rows,
            Title = FittedTitle(dialog),
            LevelTerm = LevelTerm,
            BuildingTab = buildingTab,
            NpcTab = workerTab,
            BuildingPage = buildingPage.SceneObject,
            NpcPage = workerPage,
        };
        return dialog.Hosting(screen).Named("ProductionScreen");
    }

    /// <summary>
    /// The production dialog without tabs or worker: one list, and a title that is again left to
    /// the component.
    /// </summary>
    public static Widget Recycling()
    {
        var dialog = Dialog(
            titleTerm: "",
            Width,
            Paragraph("Recycling/hint", TextStyles.Note),
            UpgradeLists.List(out var rows)
        );
        var screen = new UIRecyclingBuildingInteractionScreen
        {
            UpgradeView = rows,
            Title = FittedTitle(dialog),
            LevelTerm = LevelTerm,
        };
        return dialog.Hosting(screen).Named("RecyclingScreen");
    }

    /// <summary>
    /// Adds a fitter that holds the title to one line, and returns the fitter, since that is what
    /// the screens take as their Title. Call it once per dialog, as each call adds another
    /// component.
    /// </summary>
    private static TextLineFitter FittedTitle(Dialog dialog) =>
        dialog.Title.SceneObject.Add(new TextLineFitter { LineCount = 1 });

    /// <summary>
    /// Returns the page's layout and gives out its component, which the production screen needs.
    /// The component sits on the outer column, and its list is separate from the building's.
    /// </summary>
    private static Widget WorkerPage(out UIProductionBuildingNpcUpgradePage page)
    {
        var name = Field(LongestName).Named("WorkerName");
        var rename = RoundButton(Tone.Blue, Signs.Pencil).Named("Rename");
        return Column(10, Row(10, name, rename).Wide(), UpgradeLists.List(out var rows))
            .Wide()
            .With(
                page = new UIProductionBuildingNpcUpgradePage
                {
                    UpgradeView = rows,
                    NpcName = name,
                    EditBtn = rename,
                }
            );
    }
}
