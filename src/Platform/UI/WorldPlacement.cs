namespace Platform.UI;

/// <summary>
/// The one rule for widgets that stand over the world: each stays inside the window and off every widget that keeps
/// clear, slid to the nearest free place within about its own size, or faded out where there is none so near.
/// </summary>
internal static class WorldPlacement
{
    // Interface units kept free from the window's edges and around a widget that keeps clear.
    private const float EdgeGap = 6;
    private const float WidgetGap = 6;

    // A widget slides at most this many times its larger side; farther off it would no longer stand over its point.
    private const float FarthestSlide = 1;

    private static readonly List<Rect> Blocked = [];
    private static List<Widget> _keptClear = [];
    private static bool _isBlockedKnown;

    public static void Place(List<WorldPanel> panels, List<Widget> holders, List<Widget> keptClear)
    {
        var scale = UserInterface.Scale;
        var window = new Rect(Vector2.Zero, Viewport.Size).Grown(-EdgeGap * scale);

        for (var i = keptClear.Count - 1; i >= 0; i--)
        {
            if (keptClear[i].SceneObject is not { IsDestroyed: false } || !keptClear[i].KeepsClear)
                keptClear.RemoveAt(i);
        }
        // What keeps clear is measured only once a plate near enough to the window needs it.
        Blocked.Clear();
        _keptClear = keptClear;
        _isBlockedKnown = false;

        foreach (var panel in panels)
        {
            if (panel.Depth > 0)
                Place(panel, window);
        }
        for (var i = holders.Count - 1; i >= 0; i--)
        {
            if (holders[i].SceneObject is not { IsDestroyed: false } holder || !holders[i].HoldsWorldWidgets)
                holders.RemoveAt(i);
            else if (holder.IsActiveInHierarchy)
            {
                foreach (var child in holder)
                {
                    if (child.IsActive && child.Find<Widget>() is { } widget)
                        Place(widget, window);
                }
            }
        }
    }

    private static void Place(Widget widget, Rect window)
    {
        widget.ClearSlide();
        if (widget.ShownBounds() is not { } bounds)
        {
            widget.PlaceOverWorld(Vector2.Zero);
            return;
        }

        // One too far past the window's edge to be slid in is out of sight.
        var farthest = MathF.Max(bounds.Width, bounds.Height) * FarthestSlide;
        if (!bounds.Grown(farthest).Overlaps(window))
        {
            widget.PlaceOverWorld(null);
            return;
        }
        if (!_isBlockedKnown)
            MeasureBlocked();
        widget.PlaceOverWorld(NearestFree(bounds, window, farthest));
    }

    private static void MeasureBlocked()
    {
        var gap = WidgetGap * UserInterface.Scale;
        foreach (var widget in _keptClear)
        {
            if (widget.SceneObject.IsActiveInHierarchy && widget.ShownBounds() is { } bounds)
                Blocked.Add(bounds.Grown(gap));
        }
        _isBlockedKnown = true;
    }

    // The smallest shift that puts the bounds inside the window and off every blocked rectangle. Each blocked one near
    // enough offers the shifts that put the bounds against one of its sides; pairs of them reach round corners.
    private static Vector2? NearestFree(Rect bounds, Rect window, float farthest)
    {
        var reach = bounds.Grown(farthest);
        var near = 0;
        foreach (var blocked in Blocked)
        {
            if (blocked.Overlaps(reach))
                near++;
        }

        Span<float> across = stackalloc float[2 * near + 1];
        Span<float> along = stackalloc float[2 * near + 1];
        (across[0], along[0]) = (0, 0);
        var count = 1;
        foreach (var blocked in Blocked)
        {
            if (!blocked.Overlaps(reach))
                continue;
            (across[count], across[count + 1]) = (blocked.Min.X - bounds.Max.X, blocked.Max.X - bounds.Min.X);
            (along[count], along[count + 1]) = (blocked.Min.Y - bounds.Max.Y, blocked.Max.Y - bounds.Min.Y);
            count += 2;
        }

        Vector2? best = null;
        var bestLength = farthest;
        foreach (var x in across)
        {
            foreach (var y in along)
            {
                var shift = Inside(bounds, new(x, y), window);
                var length = shift.Length();
                var isNearer = best is null ? length <= bestLength : length < bestLength;
                if (isNearer && IsFree(bounds.Moved(shift.X, shift.Y)))
                    (best, bestLength) = (shift, length);
            }
        }
        return best;
    }

    // The shift, changed as little as need be to keep the bounds inside the window, or centred in it where too large.
    private static Vector2 Inside(Rect bounds, Vector2 shift, Rect window) =>
        new(
            Inside(bounds.Min.X, bounds.Max.X, shift.X, window.Min.X, window.Max.X),
            Inside(bounds.Min.Y, bounds.Max.Y, shift.Y, window.Min.Y, window.Max.Y)
        );

    private static float Inside(float min, float max, float shift, float low, float high)
    {
        if (max - min > high - low)
            return (low + high - min - max) / 2;
        return Math.Clamp(shift, low - min, high - max);
    }

    private static bool IsFree(Rect bounds)
    {
        foreach (var blocked in Blocked)
        {
            if (blocked.Overlaps(bounds))
                return false;
        }
        return true;
    }
}
