using Platform.Drawing;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.Buildings.Crafting;

/// <summary>
/// The panel over a station shows its open craft, and how much of its price is paid. A station's system subscribes to
/// its own three events, which these handlers serve.
/// </summary>
public abstract class BaseCraftUISystem<TStation, TOpened, TProgress, TCompleted>
    where TStation : struct, ICraftStation
    where TOpened : struct, ICraftStationEvent
    where TProgress : struct, ICraftProgressEvent
    where TCompleted : struct, ICraftStationEvent
{
    protected ValuablesSettings _valuables = null!;

    public void HandleEvent(TOpened ev)
    {
        var (item, valuableId, price) = BillOf(ev.Station);
        ViewOf(ev.Station)
            .ShowCraft(item, valuableId, _valuables[valuableId].Icon, price, RemainOf(ev.Station, valuableId));
    }

    public void HandleEvent(TProgress ev)
    {
        var (_, valuableId, price) = BillOf(ev.Station);
        ViewOf(ev.Station).ShowProgress(price, RemainOf(ev.Station, valuableId));
    }

    public void HandleEvent(TCompleted ev) => ViewOf(ev.Station).ShowCompleted();

    /// <summary>The crafted thing's icon, and the valuable and the count against which the goal's remainder shows.</summary>
    protected abstract (Icon? Item, string ValuableId, int Price) BillOf(Entity station);

    private static CraftStationView ViewOf(Entity station) => station.GetComponent<TStation>().View;

    private static int RemainOf(Entity station, string valuableId) =>
        station.GetComponent<TransfusionGoal>().RemainOf(valuableId);
}
