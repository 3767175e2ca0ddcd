using Platform.Drawing;
using Platform.UI;
using Platform.UI.Controls;
using Velmora.Game.ValuablesFeature.Components;

namespace Velmora.Game.UI.Prices;

/// <summary>The panel of a building that crafts: the item, its price, and the time left.</summary>
public sealed class UICraftView : Behaviour
{
    public required Picture ToolIcon { get; init; }
    public required Picture PriceIcon { get; init; }
    public required Label PriceText { get; init; }
    public required Slider Slider { get; init; }

    public UICraftView SetCraftIcon(Icon? sprite)
    {
        ToolIcon.Icon = sprite;
        return this;
    }

    public UICraftView SetPriceIcon(Icon? sprite)
    {
        PriceIcon.Icon = sprite;
        return this;
    }

    public UICraftView SetPrice(int price)
    {
        PriceText.Text = price.FormatNumberToString();
        return this;
    }

    /// <summary>The ink of a price that the hero cannot pay.</summary>
    public Color UnpayableInk { get; init; } = Color.Hex(0xC23545);

    public UICraftView SetPayable(bool isPayable)
    {
        PriceText.Color = isPayable ? PriceText.Style.Color : UnpayableInk;
        return this;
    }

    /// <summary>Reddens the price while the hero holds less than <paramref name="left"/> of the valuable.</summary>
    public UICraftView SetPayableBy(Entity hero, string valuableId, int left) =>
        SetPayable(
            hero.With<ValuablesCollector>() && hero.GetComponent<ValuablesCollector>().CountOf(valuableId) >= left
        );

    /// <param name="progress">From 0, where the bar is full, to 1, where it is empty.</param>
    public UICraftView SetProgress(float progress)
    {
        Slider.Value = Slider.Max - progress;
        return this;
    }

    public void Show() => SceneObject.IsActive = true;

    public void Hide() => SceneObject.IsActive = false;

    protected override void OnStart() => Slider.SetRange(0, 1);
}
