/*
 * Reports each completed purchase to attribution and analytics, and adds a detailed event for the
 * first one. A saved counter tells whether that first event has been sent.
 */
using System.Globalization;
using Platform.Storage;
using Velmora.Game.DaysCounter;
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing.Events;
using Velmora.Game.Player;
using Velmora.Game.Player.Components;

namespace Velmora.Game.Analytic.Systems;

[EcsSystem(typeof(AnalyticModule))]
public sealed class PurchaseEventSystem : ISubscribeActivateSystem<OnPurchaseCompletedEvent>
{
    private const string CounterKey = "purchase_counter_key";

    private DataWorld _world = null!;

    private AnalyticAPI Analytics => _world.GetAPI<AnalyticAPI, AnalyticModule>();

    public void HandleEvent(OnPurchaseCompletedEvent ev)
    {
        var product = ev.productEntity;
        // An empty string stands in when the product lacks the component or its id is null, so the
        // reports below still go out.
        var innerId = product.With<IAPProduct>() ? product.GetComponent<IAPProduct>().innerId ?? "" : "";
        Analytics.SendAttributionEvent(AttributionTokens.Purchase);
        // Works as a flag: it goes from 0 to 1 and is not raised by later purchases. It is set
        // after ReportFirst, so an exception there leaves it at 0.
        if (Preferences.GetInt(CounterKey) == 0)
        {
            ReportFirst(product, innerId);
            Preferences.SetInt(CounterKey, 1);
            // An earlier write's failure is no reason to lose the report.
            Log.Guard(Preferences.Flush);
        }

        // A lone name nests an empty map: the id "abc" is sent as {"abc":{}}, and the next report,
        // with no names, as {}.
        Analytics.SendReport("games.purchase", innerId);
        Analytics.SendReport("tracking.purchase");
    }

    /// <summary>
    /// A missing placement is logged as an error, but the event still goes out with an empty one.
    /// </summary>
    private void ReportFirst(Entity product, string innerId)
    {
        if (!product.With<Placement>())
            Log.Error($"[Analytics] The product '{innerId}' has no placement; its first purchase is reported without");

        AnalyticEventBuilder
            .Create(_world)
            .AddParameter("game_day", Number(_world.GetAPI<DaysCounterAPI, DaysCounterModule>().GetDay()))
            .AddParameter("name", innerId)
            .AddParameter(
                "placement",
                product.With<Placement>() ? product.GetComponent<Placement>().type.ToString() : ""
            )
            .AddParameter("user_level", Number(UserLevel))
            .Send("games.firstpurchase");
    }

    /// <summary>
    /// Falls back to 0 when the world has no player at the time of the purchase.
    /// </summary>
    private int UserLevel => _world.TryGetPlayer(out var player) ? player.GetComponent<PlayerComponent>().level : 0;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
