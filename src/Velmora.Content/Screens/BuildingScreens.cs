using Platform.UI;
using Velmora.Content.Ids;
using Velmora.Content.Screens.Kit;
using Velmora.Content.Templates.Buildings;
using Velmora.Game.UI.Widgets;
using Velmora.MainMode.Buildings.CentralPier.UI;
using Velmora.MainMode.Buildings.Forge.View;
using Velmora.MainMode.Buildings.HeroHouse;
using Velmora.MainMode.Buildings.Recycling.View;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens;

/// <summary>The screens on which a building sells upgrades.</summary>
internal static class BuildingScreens
{
    private const float Width = 714;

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
        Dialog("Pier/title", Width, Paragraph("Pier/hint", TextStyles.Note), UpgradeLists.List(out var rows))
            .Hosting(new UICentralPierInteractionScreen { UpgradeView = rows })
            .Named("CentralPierScreen");

    public static Widget HeroHouse() =>
        Dialog("HeroHouse/title", Width, UpgradeLists.List(out var rows))
            .Hosting(new UIHeroHouseInteractionScreen { UpgradeView = rows })
            .Named("HeroHouseScreen");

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
            Title = dialog.Title.SceneObject.Add(new TextLineFitter { LineCount = 1 }),
            LevelTerm = "Upgrades/level",
        };
        return dialog.Hosting(screen).Named("RecyclingScreen");
    }
}
