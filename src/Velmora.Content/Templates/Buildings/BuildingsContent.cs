/*
 * Registers the building settings under their asset names, along with a template for the button
 * that opens a building. AddTo hands over the methods themselves rather than their results, so the
 * catalog gets a way to make each asset.
 */
using Quorrel.Extensions.EntityFilter;
using Velmora.Content.Models;
using Velmora.Content.Screens.Kit;
using Velmora.MainMode.Buildings;
using Velmora.MainMode.Buildings.View;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Templates.Buildings;

internal static class BuildingsContent
{
    public static void AddTo(AssetCatalog catalog) =>
        catalog
            .Add("BuildingsSettings", BuildingCatalogue.Settings)
            .Add("CentralPierSettings", CentralPiers.Settings)
            .Add("ProductionBuildingsSettings", Camps.Settings)
            .Add("RecyclingBuildingsSettings", Recyclers.Settings)
            .Add(new ObjectTemplate(BuildingModule.ButtonAddress, InteractionButton));

    private static SceneObject InteractionButton()
    {
        // The same button instance is drawn in the box and given to BuildingInteractionButton, so
        // the component refers to the button on display.
        var button = RoundButton(Tone.Blue, Icons.Upgrade, size: 76).Named("OpenBuilding");
        return Standing(Box(button))
            .With(new EntityProvider())
            .With(new BuildingInteractionButton { Button = button })
            .SceneObject;
    }
}
