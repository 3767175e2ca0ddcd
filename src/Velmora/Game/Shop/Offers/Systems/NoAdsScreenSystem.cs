using Velmora.Game.Shop.Offers.View;
using Velmora.Game.UI;

namespace Velmora.Game.Shop.Offers.Systems;

/// <summary>Shows the HUD's no-ads button while the offer is on sale; the button opens the offer's screen.</summary>
[EcsSystem(typeof(NoAdsOfferModule))]
public sealed class NoAdsScreenSystem : IActivateSystem, IDeactivateSystem
{
    private UIRoot _uiRoot = null!;
    private UINoAdsOfferScreen _offerScreen = null!;

    public void Activate()
    {
        var button = _uiRoot.Hud.NoAdsButton;
        button.SceneObject.IsActive = true;
        button.OnClick += ShowOfferScreen;
    }

    public void Deactivate()
    {
        var button = _uiRoot.Hud.NoAdsButton;
        button.SceneObject.IsActive = false;
        button.OnClick -= ShowOfferScreen;
    }

    private void ShowOfferScreen() => _offerScreen.Show();
}
