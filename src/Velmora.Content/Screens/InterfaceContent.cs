/*
 * Builds the whole interface as one tree of objects on the game's screen layer and returns its top
 * object. Root first makes the parts that others refer to, adds them back to front, and then puts
 * on a UIRoot behaviour that holds the same input, HUD and message instances as the tree. Screens
 * supplies the list that goes between the HUD and the dialogs.
 */
using Platform.UI;
using Quorrel.Extensions.EntityFilter;
using Velmora.Content.Screens.Equipment;
using Velmora.Content.Screens.Kit;
using Velmora.Game.UI;
using Velmora.Game.UI.WorldToScreen;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens;

/// <summary>The game's one interface, which lasts as long as the game does.</summary>
internal static class InterfaceContent
{
    public static SceneObject Root()
    {
        var input = FloatingStick.Build();
        var worldWidgets = Sheet().Named("WorldWidgets").SceneObject;
        var hud = Hud.Build();
        var message = ModalScreens.Message();
        var layer = New(new ScreenLayer { Order = LayerOrders.Game }).Named(nameof(UIRoot));

        // The HUD comes last here so that it lies over the map pointers, yet it has to be built
        // earlier because the pointers are made from its object.
        SceneObject[] beneathScreens =
        [
            input.SceneObject,
            worldWidgets,
            MapPointerWidgets.Build(hud.SceneObject),
            hud.SceneObject,
        ];
        foreach (var part in beneathScreens)
            layer.SceneObject.Add(part);

        // Holding appends to the children already there, so moving a call changes what covers
        // what.
        return layer
            .Holding(Screens())
            .Holding(ModalScreens.Dialog(), ModalScreens.Toast(), message.SceneObject.Get<Widget>())
            .With(
                new UIRoot
                {
                    Input = input,
                    WorldToScreen = worldWidgets.Add(new WorldToScreenView { Container = worldWidgets }),
                    Hud = hud,
                    ToastMessageView = message,
                }
            )
            .SceneObject;
    }

    // Back to front. Each starts hidden, and lies over the HUD and beneath dialogs and toasts.
    private static Widget[] Screens() =>
        [
            MarketScreens.Market(),
            BuildingScreens.Forge(),
            BuildingScreens.Recycling(),
            BuildingScreens.Production(),
            BuildingScreens.HeroHouse(),
            BuildingScreens.CentralPier(),
            BattleScreens.Defeat(),
            .. EquipmentScreen.Build(),
            InventoryScreens.Inventory(),
            ShopScreens.Shop(),
            ShopScreens.NoAdsOffer(),
            SettingsScreens.Settings(),
            SettingsScreens.Languages(),
        ];
}
