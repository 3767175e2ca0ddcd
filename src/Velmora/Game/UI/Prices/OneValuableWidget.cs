/*
 * Writes a count and an icon into one line; SetCount is virtual so that subclasses can also switch
 * objects by the count.
 */
using Platform.Drawing;
using Platform.UI;

namespace Velmora.Game.UI.Prices;

/// <summary>A valuable's icon with a count.</summary>
public class OneValuableWidget : Behaviour
{
    public required Label Count { get; init; }
    public required Picture IconImage { get; init; }

    public virtual void SetCount(int count) => Count.Text = count.FormatNumberToString();

    public virtual void SetIcon(Icon? sprite) => IconImage.Icon = sprite;
}
