namespace Platform.UI;

// A change marks the widget and its ancestors; the next layout walks only marked widgets and those that got resized.
public partial class Widget
{
    private readonly List<Widget> _shown = [];
    private readonly List<Widget> _flowing = [];
    private bool _isListed;
    private bool _isArranged;
    private float? _contentWidth;
    private (float ForWidth, float Height)? _contentHeight;
    private Vector2 _size;
    private Vector2 _home;
    private Vector2 _placedAt;

    /// <summary>The widgets of the active child objects, back to front.</summary>
    private List<Widget> Shown => Listed()._shown;

    /// <summary>Those of <see cref="Shown"/> that take room in the layout.</summary>
    private protected List<Widget> Flowing => Listed()._flowing;

    internal void Invalidate()
    {
        for (var widget = this; widget is not null; widget = widget.Parent)
        {
            widget._isListed = widget._isArranged = false;
            widget._contentWidth = null;
            widget._contentHeight = null;
        }
    }

    /// <summary>Brings this widget's size and place up to date, even while it is hidden.</summary>
    internal virtual void Settle()
    {
        if (Parent is not { } parent)
        {
            Resize(SizeIn(Vector2.PositiveInfinity));
            return;
        }

        parent.Settle();
        if (!SceneObject.IsActive)
            AnchorIn(Floats ? parent.Area : parent.ContentArea);
    }

    /// <summary>The width the widget asks for, margins included.</summary>
    internal float WantedWidth() => WidthIn(float.PositiveInfinity) + Margin.Width;

    /// <summary>The height the widget asks for in a place that wide, margins included.</summary>
    internal float WantedHeight(float placeWidth) => SizeIn(new(placeWidth, float.PositiveInfinity)).Y + Margin.Height;

    /// <summary>Anchors the widget in an area. If the game has moved its object meanwhile, that nudge stays.</summary>
    internal void AnchorIn(Rect area) => MoveTo(FitInto(area, Anchors.Centre), keepsNudge: true);

    /// <summary>Puts the widget into its slot of a row, column or grid, wherever its object was before.</summary>
    internal void SlotInto(Rect slot, Vector2 align) => MoveTo(FitInto(slot, align), keepsNudge: false);

    private protected virtual float MeasureWidth() => Layout.MeasureWidth(Flowing);

    private protected virtual float MeasureHeight(float width) => Layout.MeasureHeight(Flowing, width);

    private protected virtual void ArrangeContent() => Layout.Arrange(Flowing, ContentArea);

    private protected void Resize(Vector2 size)
    {
        if (_isArranged && size == _size)
            return;

        _size = size;
        _isArranged = true;
        UserInterface.Arrangements++;
        ArrangeContent();
        foreach (var child in Shown)
        {
            if (child.Floats)
                child.AnchorIn(Area);
        }
    }

    private Vector2 FitInto(Rect place, Vector2 align)
    {
        Resize(SizeIn(place.Size));
        var anchor = Anchor ?? align;
        return place.Inside(Margin).At(anchor) - Area.At(Pivot ?? anchor);
    }

    private void MoveTo(Vector2 home, bool keepsNudge)
    {
        var position = SceneObject.LocalPosition;
        var nudge = keepsNudge ? position.AsVector2() - _placedAt : Vector2.Zero;
        _home = home;
        _placedAt = home + Offset;
        SceneObject.LocalPosition = new(_placedAt + nudge, position.Z);
    }

    private Vector2 SizeIn(Vector2 place)
    {
        var width = WidthIn(place.X);
        var height = Given(Height, place.Y - Margin.Height) ?? Fitted(ContentHeight(width), place.Y - Margin.Height);
        return new(width, MathF.Max(MinSize.Y, MathF.Min(height, MaxSize.Y)));
    }

    private float WidthIn(float place)
    {
        var width = Given(Width, place - Margin.Width) ?? Fitted(ContentWidth(), place - Margin.Width);
        return MathF.Max(MinSize.X, MathF.Min(width, MaxSize.X));
    }

    private static float? Given(Length length, float room) =>
        length.Fills && float.IsFinite(room) ? room : length.Units;

    private float Fitted(float content, float room) => Floats ? content : MathF.Min(content, room);

    private float ContentWidth() => _contentWidth ??= MeasureWidth() + Padding.Width;

    private float ContentHeight(float width)
    {
        if (_contentHeight?.ForWidth != width)
            _contentHeight = (width, MeasureHeight(width - Padding.Width) + Padding.Height);
        return _contentHeight!.Value.Height;
    }

    private Widget Listed()
    {
        if (_isListed)
            return this;

        _isListed = true;
        _shown.Clear();
        _flowing.Clear();
        foreach (var child in SceneObject)
        {
            if (!child.IsActive || child.Find<Widget>() is not { } widget)
                continue;
            _shown.Add(widget);
            if (!widget.Floats)
                _flowing.Add(widget);
        }
        return this;
    }
}
