using Platform.UI;
using Platform.UI.Controls;

namespace Velmora.Game.InventoryFeature.View;

/// <summary>The page of what the hero carries: a tile for each resource, their total, and the drop button.</summary>
public sealed class UIResourceInventoryPageView : Behaviour
{
    public event Action? OnDropItemsButtonClick;

    public required SceneObject Container { get; init; }

    public required Button DropItemsButton { get; init; }

    public required Label ItemsCounter { get; init; }

    public required Label CapacityValue { get; init; }

    public required UIResourceItemViewPool ResourceItemViewPool { get; init; }

    /// <summary>The tiles by valuable id.</summary>
    public Dictionary<string, UIResourceItemView> ValuablesItems { get; } = [];

    public UIResourceItemView CreateItem()
    {
        var tile = ResourceItemViewPool.Pop();
        Container.Add(tile.SceneObject).IsActive = true;
        return tile;
    }

    protected override void OnAwake() => DropItemsButton.Clicked += () => OnDropItemsButtonClick?.Invoke();
}
