using Platform.Drawing;
using Platform.UI;
using Platform.UI.Controls;
using Velmora.Game.UI.Widgets;

namespace Velmora.MainMode.UpgradeablesFeature.View;

/// <summary>A button with a price on it.</summary>
public sealed class UIUpgradeButtonView : Behaviour
{
    public event Action? OnClick;

    /// <summary>The one on the view's own object, unless it is given.</summary>
    public Button Button
    {
        get => field ??= SceneObject.Get<Button>();
        init;
    }

    public required Picture PriceIcon { get; init; }
    public required Label PriceText { get; init; }
    public required UIPriceLook PriceLook { get; init; }

    public void SetPriceIcon(Icon icon) => PriceIcon.Icon = icon;

    public void SetPrice(int count) => PriceText.Text = count.FormatNumberToString();

    /// <summary>Whether the hero holds the price. Either way a press is handed on.</summary>
    public void SetPayable(bool isPayable) => PriceLook.SetPayable(isPayable);

    protected override void OnEnable() => Button.Clicked += RaiseClick;

    protected override void OnDisable() => Button.Clicked -= RaiseClick;

    private void RaiseClick() => OnClick?.Invoke();
}
