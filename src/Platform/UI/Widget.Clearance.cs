namespace Platform.UI;

// A widget that stands over a point of the world is slid by the placement in window pixels, or faded where it would be
// covered; neither touches its object, so whatever moves it keeps doing so.
public partial class Widget
{
    private const float CoverFadeSeconds = 0.15f;

    // A slide that changes by more than this many window pixels in one frame has found a free place on another side;
    // the widget glides there, its distance shrinking by this time constant, rather than leaping across.
    private const float LeapPixels = 24;
    private const float GlideSeconds = 0.05f;

    private Vector2 _slide;
    private Vector2 _aim;
    private Vector2 _lag;
    private float _clearness = 1;
    private long _placedFrame = -2;

    /// <summary>Widgets over the world keep off all that it shows, as off each part of the HUD.</summary>
    public bool KeepsClear
    {
        get;
        set
        {
            if (value && !field)
                UserInterface.KeepClearOf(this);
            field = value;
        }
    }

    /// <summary>Its children stand over points of the world, and are placed as world panels are.</summary>
    public bool HoldsWorldWidgets
    {
        get;
        set
        {
            if (value && !field)
                UserInterface.PlaceChildrenOf(this);
            field = value;
        }
    }

    /// <summary>Whether it stands over the world where no place near enough is free, and so fades out.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>How far the placement moves the widget, in its parent's space.</summary>
    private protected Vector2 Slide => IsPlaced ? _slide : Vector2.Zero;

    /// <summary>The placement's fade, 1 for one that it does not hide.</summary>
    private float Clearness => IsPlaced ? _clearness : 1;

    // Placed in this frame or the one before: a widget that is no longer placed is back as it was.
    private bool IsPlaced => _placedFrame >= Time.Frame - 1;

    /// <summary>
    /// The bounds of the widget and all that it shows, in window pixels, or null when it shows nothing. It reads the
    /// layout as it stands, so it is for the end of the layout, when every surface has settled.
    /// </summary>
    internal Rect? ShownBounds()
    {
        Rect? bounds = null;
        AddBounds(ref bounds, Parent?.ToWindow ?? Matrix3x2.Identity);
        return bounds;
    }

    /// <summary>Whether it is still gliding to the free place that it has just been given.</summary>
    public bool IsGliding => IsPlaced && _lag != Vector2.Zero;

    /// <summary>
    /// Moves it by so many window pixels from its own place, or fades it out where it stands when <paramref name="by"/>
    /// is null. Small changes are followed at once, so that it keeps its distance as the world moves under it.
    /// </summary>
    internal void PlaceOverWorld(Vector2? by)
    {
        var isCovered = by is null;
        var wasPlaced = IsPlaced;
        var aim = by ?? (wasPlaced ? _aim : Vector2.Zero);
        if (!wasPlaced)
            _lag = Vector2.Zero;
        else if (Vector2.DistanceSquared(aim, _aim) > LeapPixels * LeapPixels)
            _lag += _aim - aim;
        _lag *= MathF.Exp(-Time.UnscaledDelta / GlideSeconds);
        if (_lag.LengthSquared() < 0.25f)
            _lag = Vector2.Zero;
        _aim = aim;

        var window = aim + _lag;
        _slide =
            Parent is { } parent && Matrix3x2.Invert(parent.ToWindow, out var toLocal)
                ? Vector2.TransformNormal(window, toLocal)
                : window;

        // One that has just come into sight starts as it should be, rather than fading to it.
        var step = Time.UnscaledDelta / CoverFadeSeconds;
        _clearness =
            wasPlaced ? Math.Clamp(_clearness + (isCovered ? -step : step), 0, 1)
            : isCovered ? 0
            : 1;
        _placedFrame = Time.Frame;
        IsCovered = isCovered;
    }

    /// <summary>Takes the placement's own shift away, so that the widget's own place can be measured.</summary>
    internal void ClearSlide() => _slide = Vector2.Zero;

    private void AddBounds(ref Rect? bounds, in Matrix3x2 parentToWindow)
    {
        if (Opacity == 0)
            return;
        var toWindow = ToParent * parentToWindow;
        if (_size is { X: > 0, Y: > 0 })
        {
            var rect = Area.Transformed(toWindow);
            bounds = bounds is { } known
                ? new(Vector2.Min(known.Min, rect.Min), Vector2.Max(known.Max, rect.Max))
                : rect;
        }
        foreach (var child in Shown)
            child.AddBounds(ref bounds, toWindow);
    }
}
