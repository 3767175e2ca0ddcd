/*
 * Draws a ValuablesCollector onto the tiles of the resources page and holds the ids that the
 * player has tapped. Tiles are made when an id first turns up and are kept in the page's
 * ValuablesItems, where later updates find them. A redraw leaves the selection alone, so
 * ResetSelectedValuables is what clears the list and the marks on the tiles, and the two must
 * change together.
 */
using Velmora.Game.InventoryFeature.View;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Settings;

namespace Velmora.Game.InventoryFeature.Service;

/// <summary>Keeps the resources page in step with the backpack, and remembers which tiles are selected.</summary>
[InjectService(typeof(InventoryModule))]
public sealed class ResourcesInventoryService(UIResourceInventoryScreen screen, ValuablesSettings valuables)
{
    private readonly List<string> _selectedValuables = [];

    /// <summary>In the order of selection.</summary>
    public IReadOnlyList<string> SelectedValuables => _selectedValuables;

    private UIResourceInventoryPageView Page => screen.ResourcesPage;

    /// <summary>A resource keeps the place that it first got, and is hidden while there is none of it.</summary>
    public void UpdateResourcesPage(ValuablesCollector collector)
    {
        var total = 0;
        foreach (var (id, count) in collector.valuables)
        {
            // Currencies get no tile and do not count: 3 and 2 of two resources beside 50 of a
            // currency show a total of 5.
            if (valuables.CurrencyIds.Contains(id))
                continue;

            var tile = Page.ValuablesItems.GetValueOrDefault(id) ?? CreateTile(id);
            tile.SetValue(count);
            tile.SceneObject.IsActive = count > 0;
            total += count;
        }

        Page.ItemsCounter.Text = total.FormatNumberToString();
    }

    public void UpdateResourcesPageCapacityView(int capacity) =>
        Page.CapacityValue.Text = capacity.FormatNumberToString();

    public void OnValuablesItemClick(string id, UIResourceItemView view)
    {
        // Remove returns true if the id was selected, which switches the mark off. Otherwise the
        // mark goes on, and the id joins the end of the list.
        view.Selection.IsActive = !_selectedValuables.Remove(id);
        if (view.Selection.IsActive)
            _selectedValuables.Add(id);
    }

    public void ResetSelectedValuables()
    {
        foreach (var tile in Page.ValuablesItems.Values)
            tile.Selection.IsActive = false;
        _selectedValuables.Clear();
    }

    private UIResourceItemView CreateTile(string id)
    {
        var tile = Page.ValuablesItems[id] = Page.CreateItem();
        tile.SceneObject.Name = id;
        if (valuables.TryGetItem(id, out var valuable))
            tile.SetIcon(valuable.Icon);
        // Subscribed once, as a tile is made once for its id; a second handler would undo each
        // tap.
        tile.OnClick += () => OnValuablesItemClick(id, tile);
        return tile;
    }
}
