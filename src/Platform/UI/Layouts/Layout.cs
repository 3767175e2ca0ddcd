namespace Platform.UI.Layouts;

/// <summary>How a widget arranges its active children. A layout holds no state, so widgets can share one.</summary>
public abstract class Layout
{
    /// <summary>Children lie on top of each other, each at its anchor.</summary>
    public static readonly Layout Overlay = new OverlayLayout();

    private protected Layout() { }

    /// <summary>Left to right. <paramref name="align"/> places the row as a whole, and children without an anchor.</summary>
    public static Layout Row(float gap = 0, Vector2? align = null) => new RowLayout(gap, align ?? Anchors.Centre);

    /// <summary>Top to bottom. <paramref name="align"/> places the column as a whole, and children without an anchor.</summary>
    public static Layout Column(float gap = 0, Vector2? align = null) => new ColumnLayout(gap, align ?? Anchors.Centre);

    /// <summary>Equal cells in reading order: as many to a line as fit, but at most <paramref name="columns"/>.</summary>
    public static Layout Grid(Vector2 cell, float gap = 0, int columns = int.MaxValue) =>
        new GridLayout(cell, gap, columns);

    /// <summary>Like <see cref="Grid"/>, but each line starts at the right edge and runs leftward.</summary>
    public static Layout GridFromRight(Vector2 cell, float gap = 0) =>
        new GridLayout(cell, gap, int.MaxValue) { RunsLeftward = true };

    internal abstract float MeasureWidth(List<Widget> items);

    internal abstract float MeasureHeight(List<Widget> items, float width);

    internal abstract void Arrange(List<Widget> items, Rect area);

    private protected static float Gaps(int count, float gap) => Math.Max(0, count - 1) * gap;

    private protected static float Widest(List<Widget> items)
    {
        var widest = 0f;
        foreach (var item in items)
            widest = MathF.Max(widest, item.WantedWidth());
        return widest;
    }
}
