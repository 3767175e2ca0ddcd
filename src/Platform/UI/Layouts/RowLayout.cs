/*
 * Places children side by side from the left. Divide settles the widths for measuring and
 * arranging alike, so heights are measured at the widths that Arrange hands out for the same
 * total. Filling children share what is left over; without them, align.X shifts the whole row.
 */
namespace Platform.UI.Layouts;

internal sealed class RowLayout(float gap, Vector2 align) : Layout
{
    internal override float MeasureWidth(List<Widget> items)
    {
        var width = Gaps(items.Count, gap);
        foreach (var item in items)
            width += item.WantedWidth();
        return width;
    }

    internal override float MeasureHeight(List<Widget> items, float width)
    {
        var shares = Divide(items, width);
        var tallest = 0f;
        foreach (var item in items)
            tallest = MathF.Max(tallest, item.WantedHeight(shares.Of(item)));
        return tallest;
    }

    internal override void Arrange(List<Widget> items, Rect area)
    {
        var shares = Divide(items, area.Width);
        var left = area.Min.X + shares.Spare * align.X;
        foreach (var item in items)
        {
            var width = shares.Of(item);
            item.SlotInto(Rect.FromTopLeft(left, area.Max.Y, width, area.Height), align);
            left += width + gap;
        }
    }

    private Shares Divide(List<Widget> items, float width)
    {
        var spare = width - Gaps(items.Count, gap);
        var fitted = 0f;
        var fillers = 0;
        foreach (var item in items)
        {
            if (item.Width.Fills)
                fillers++;
            else if (item.Width == Length.Fit)
                fitted += item.WantedWidth();
            else
                spare -= item.WantedWidth();
        }

        // A row that is too long squeezes what fits its content, so a long translation shrinks instead of spilling.
        var squeeze = fitted > 0 ? Math.Clamp(spare / fitted, 0, 1) : 1;
        // At width 300 with gap 10, a fixed child of 80 and two fitted ones wanting 150 and 100,
        // spare is 200 and squeeze 0.8: they get 120 and 80, and nothing is left.
        spare -= fitted * squeeze;
        // Fixed children and gaps alone can exceed the width; spare is then negative, and fillers
        // get 0.
        return fillers > 0 ? new(MathF.Max(0, spare) / fillers, squeeze, Spare: 0) : new(0, squeeze, spare);
    }

    private readonly record struct Shares(float Filler, float Squeeze, float Spare)
    {
        public float Of(Widget item) =>
            item.Width.Fills ? Filler : item.WantedWidth() * (item.Width == Length.Fit ? Squeeze : 1);
    }
}
