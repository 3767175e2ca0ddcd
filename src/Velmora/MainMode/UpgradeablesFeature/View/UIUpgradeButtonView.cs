using Platform.Drawing;
using Platform.UI;
using Platform.UI.Controls;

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

    public void SetPriceIcon(Icon icon) => PriceIcon.Icon = icon;

    public void SetPrice(int count) => PriceText.Text = count.FormatNumberToString();

    protected override void OnEnable() => Button.Clicked += RaiseClick;

    protected override void OnDisable() => Button.Clicked -= RaiseClick;

    private void RaiseClick() => OnClick?.Invoke();
}
