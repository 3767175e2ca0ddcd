using Platform.Storage;
using Velmora.Game.Player;
using Velmora.MainMode.Buildings.Market.Events;
using Velmora.MainMode.Buildings.Market.Service;
using Velmora.MainMode.Buildings.Market.View;

namespace Velmora.MainMode.Buildings.Market.Systems;

/// <summary>Sells everything once the player has confirmed it, now or for good.</summary>
[EcsSystem(typeof(MarketModule))]
public sealed class MarketSellAllSystem : ISubscribeActivateSystem<OnClickSellAllEvent>
{
    public const string AcceptAllKey = "Market.AcceptAll";

    private DataWorld _world = null!;
    private MarketSellService _sellService = null!;
    private UIMarketInteractionScreen _screen = null!;

    public void HandleEvent(OnClickSellAllEvent ev)
    {
        if (!ev.isAccepted && Preferences.GetInt(AcceptAllKey) == 0)
        {
            _screen.ShowSellAllAcceptanceDialog();
            return;
        }

        if (ev.isAlwaysAccept)
        {
            Preferences.SetInt(AcceptAllKey, 1);

            // An earlier write's failure is no reason to call off the sale.
            Log.Guard(Preferences.Flush);
        }

        _sellService.SellAll(_world.Player);
        _screen.Hide();
    }
}
