/*
 * Stacks children downward from the top of an area, dividing the height that gaps and non-filling
 * children leave equally among the fillers, or letting align shift the stack if there are none.
 */
namespace Platform.UI.Layouts;

internal sealed class ColumnLayout(float gap, Vector2 align) : Layout
{
    internal override float MeasureWidth(List<Widget> items) => Widest(items);

    internal override float MeasureHeight(List<Widget> items, float width)
    {
        var height = Gaps(items.Count, gap);
        foreach (var item in items)
            height += item.WantedHeight(width);
        return height;
    }

    internal override void Arrange(List<Widget> items, Rect area)
    {
        var spare = area.Height - Gaps(items.Count, gap);
        var fillers = 0;
        foreach (var item in items)
        {
            if (item.Height.Fills)
                fillers++;
            else
                spare -= item.WantedHeight(area.Width);
        }

        // Without fillers the stack moves down by its share of the spare height: 40 spare with
        // align.Y 0.25 lowers it by 30.
        var top = area.Max.Y - (fillers > 0 ? 0 : spare * (1 - align.Y));
        foreach (var item in items)
        {
            var height = item.Height.Fills ? MathF.Max(0, spare) / fillers : item.WantedHeight(area.Width);
            item.SlotInto(Rect.FromTopLeft(area.Min.X, top, area.Width, height), align);
            top -= height + gap;
        }
    }
}
