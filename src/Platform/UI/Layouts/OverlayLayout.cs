/*
 * Gives every child the same area to anchor itself in, so the measured size is that of the largest
 * child and not a sum, and 0 without children.
 */
namespace Platform.UI.Layouts;

internal sealed class OverlayLayout : Layout
{
    internal override float MeasureWidth(List<Widget> items) => Widest(items);

    internal override float MeasureHeight(List<Widget> items, float width)
    {
        var tallest = 0f;
        foreach (var item in items)
            tallest = MathF.Max(tallest, item.WantedHeight(width));
        return tallest;
    }

    internal override void Arrange(List<Widget> items, Rect area)
    {
        foreach (var item in items)
            item.AnchorIn(area);
    }
}
