/*
 * Lays out equal cells line by line from the top, taking the column count from the width and not
 * from the items, so a short line keeps its place.
 */
namespace Platform.UI.Layouts;

internal sealed class GridLayout(Vector2 cell, float gap, int maxColumns) : Layout
{
    // Keeps a grid that is given exactly the width it asked for from losing a column to rounding.
    private const float Slack = 0.01f;

    public bool RunsLeftward { get; init; }

    internal override float MeasureWidth(List<Widget> items) => Span(Math.Min(items.Count, maxColumns), cell.X);

    internal override float MeasureHeight(List<Widget> items, float width)
    {
        var columns = ColumnsIn(width);
        // Rounds up to whole lines: 7 items in 3 columns give (7 + 2) / 3 = 3.
        return Span((items.Count + columns - 1) / columns, cell.Y);
    }

    internal override void Arrange(List<Widget> items, Rect area)
    {
        var columns = ColumnsIn(area.Width);
        var left = RunsLeftward ? area.Max.X - cell.X : area.Centre.X - Span(columns, cell.X) / 2;
        var stride = (cell.X + gap) * (RunsLeftward ? -1 : 1);
        var first = Rect.FromTopLeft(left, area.Max.Y, cell.X, cell.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (line, column) = Math.DivRem(i, columns);
            items[i].SlotInto(first.Moved(column * stride, -line * (cell.Y + gap)), Anchors.Centre);
        }
    }

    /// <summary>
    /// The extra gap stands in for the one the last cell lacks: width 320, cells of 100 and gap 10
    /// give 330 / 110 = 3. The minimum of 1 prevents a division by zero.
    /// </summary>
    private int ColumnsIn(float width) => Math.Clamp((int)((width + gap + Slack) / (cell.X + gap)), 1, maxColumns);

    private float Span(int cells, float length) => cells * length + Gaps(cells, gap);
}
