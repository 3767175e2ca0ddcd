using Platform.Drawing;
using Platform.UI;
using Platform.UI.Text;

namespace Velmora.Game.UI.Widgets;

/// <summary>
/// Greys a price button whose price the hero cannot pay and writes the price in red. The button still answers a
/// press, which says why it cannot buy.
/// </summary>
public sealed class UIPriceLook : Behaviour
{
    public required Panel Face { get; init; }
    public required PanelStyle PayableFace { get; init; }
    public required PanelStyle UnpayableFace { get; init; }
    public required Label Price { get; init; }
    public required TextStyle PayablePrice { get; init; }
    public required TextStyle UnpayablePrice { get; init; }

    /// <summary>The currency's icon, dimmed beside a price that cannot be paid.</summary>
    public Picture? Currency { get; init; }

    public Color UnpayableTint { get; init; } = Color.Hex(0xC4BCC8);

    public bool IsPayable { get; private set; } = true;

    public void SetPayable(bool isPayable)
    {
        if (isPayable == IsPayable)
            return;

        IsPayable = isPayable;
        Face.Style = isPayable ? PayableFace : UnpayableFace;
        // The style brings its size back, which a price that was written smaller to fit would lose.
        var size = Price.FontSize;
        Price.Style = isPayable ? PayablePrice : UnpayablePrice;
        Price.FontSize = size;
        if (Currency is { } currency)
            currency.Color = isPayable ? Color.White : UnpayableTint;
    }
}
