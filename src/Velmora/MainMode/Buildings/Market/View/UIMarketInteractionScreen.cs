/*
 * Manages the rows of valuables and the sell-all button. AddValuable takes a row from the pool and
 * shows it, RemoveValuable hides one, and hiding the screen resets the pool. Clicks on the
 * sell-all button become events for MarketSellAllSystem, which may call back here to open the
 * acceptance dialog.
 */
using Platform.Tweens;
using Platform.UI.Controls;
using Velmora.Game.UI;
using Velmora.MainMode.Buildings.Market.Events;

namespace Velmora.MainMode.Buildings.Market.View;

/// <summary>Lists what the hero can sell.</summary>
[InjectMono(typeof(MarketModule))]
public sealed class UIMarketInteractionScreen : UIScreen
{
    public UIMarketInteractionScreen()
    {
        OnShown += _ => ListenToSellAll();
        OnHidden += _ => ClearValuables();
    }

    public required Button SellAllButton { get; init; }

    public required UIMarketSellAllAcceptanceDialog SellAllAcceptanceDialog { get; init; }

    public required MarketValuableWidgetPool ValuableWidgetPool { get; init; }

    /// <summary>Stands in for the list while that has no row.</summary>
    public required SceneObject NothingToSell { get; init; }

    public MarketValuableWidget AddValuable(string id)
    {
        var row = ValuableWidgetPool.Pop();
        // A pooled row may still have the slider position of its last use.
        row.ResetSlider();
        row.SetId(id);
        row.SceneObject.Name = id;
        row.SceneObject.IsActive = true;
        NothingToSell.IsActive = false;
        return row;
    }

    public void RemoveValuable(MarketValuableWidget row)
    {
        // Hidden before the search below, which would otherwise find this row and keep the notice
        // away. The row goes back to the pool only with ClearValuables.
        row.SceneObject.IsActive = false;
        NothingToSell.IsActive = !ValuableWidgetPool.elements.Exists(other => other.SceneObject.IsActive);
    }

    public void ClearValuables()
    {
        ValuableWidgetPool.Reset();
        NothingToSell.IsActive = true;
    }

    /// <summary>
    /// Confirming raises the same event again with isAccepted set, so MarketSellAllSystem sells
    /// instead of asking once more.
    /// </summary>
    public void ShowSellAllAcceptanceDialog() =>
        SellAllAcceptanceDialog.Show(isAlwaysAccept =>
            QL.World.RiseEvent(new OnClickSellAllEvent(isAccepted: true, isAlwaysAccept))
        );

    protected override Sequence HideInternal()
    {
        SellAllButton.Clicked -= OnSellAllClicked;

        // The keys still move the hero, and he must not be able to confirm a sale from afar.
        if (SellAllAcceptanceDialog.IsShown)
            SellAllAcceptanceDialog.Hide();
        return base.HideInternal();
    }

    private static void OnSellAllClicked() =>
        QL.World.RiseEvent(new OnClickSellAllEvent(isAccepted: false, isAlwaysAccept: false));

    private void ListenToSellAll()
    {
        // Removing a handler that is not there does nothing, so this pair leaves exactly one
        // subscription however often the screen is shown; two would raise the event twice a click.
        SellAllButton.Clicked -= OnSellAllClicked;
        SellAllButton.Clicked += OnSellAllClicked;
    }
}
