using Velmora.Game.Equipment.Screen;
using Velmora.Game.Shop;
using Velmora.Game.UI.GameSettings;
using Velmora.Game.UI.Hud.Events;

namespace Velmora.Game.UI.Hud.Systems;

/// <summary>Makes each button of the HUD open its screen.</summary>
[EcsSystem(typeof(GameModule))]
public sealed class UIHudButtonsInitSystem : IInitSystem
{
    private DataWorld _world = null!;
    private UIRoot _uiRoot = null!;

    public void Init()
    {
        var hud = _uiRoot.Hud;
        hud.ResourceButton.OnClick += _world.RiseEvent<OnResourceInventoryButtonClickedSignal>;
        hud.EquipmentButton.OnClick += _world.ActivateModule<EquipmentScreenModule>;
        hud.MenuButton.OnClick += _world.ActivateModule<GameSettingsModule>;
        hud.ShopButton.OnClick += _world.ActivateModule<ShopModule>;

        // Shown while the no-ads offer is on sale, which opens its own screen.
        hud.NoAdsButton.SceneObject.IsActive = false;
    }
}
