/*
 * Shows the icon and amount of one resource and passes the clicks of its button on through
 * OnClick. UIResourceInventoryPageView takes tiles from the pool declared here and puts them in
 * its container.
 */
using Platform.UI;
using Platform.UI.Controls;
using Velmora.Game.Common.Pooling;

namespace Velmora.Game.InventoryFeature.View;

/// <summary>The tile of one carried resource.</summary>
public sealed class UIResourceItemView : Behaviour
{
    public event Action? OnClick;

    public required Picture Icon { get; init; }

    public required Label Amount { get; init; }

    public required Button Button { get; init; }

    /// <summary>Shown while the resource is chosen to be dropped.</summary>
    public required SceneObject Selection { get; init; }

    public void SetValue(int value) => Amount.Text = value.FormatNumberToString();

    public void SetIcon(Platform.Drawing.Icon icon) => Icon.Icon = icon;

    /// <summary>
    /// The event is read at the moment of the click, so handlers can be added or removed long after
    /// awake.
    /// </summary>
    protected override void OnAwake() => Button.Clicked += () => OnClick?.Invoke();
}

public sealed class UIResourceItemViewPool : PoolInPlace<UIResourceItemView>;
