using Platform.Scenes;
using Platform.UI.Painting;
using Platform.UI.Pointers;

namespace Platform.UI.Controls;

/// <summary>A window onto taller content, moved by the wheel or by dragging. It opens at the top.</summary>
public sealed class ScrollList : Widget, IPressListener, IDragListener, IWheelListener, IFrameListener
{
    private const float UnitsPerNotch = 90;

    // Per second: a glide covers its speed divided by this before it stops.
    private const float Friction = 12;
    private const float RestingSpeed = 4;
    private const float ThumbWidth = 6;

    private float _speed;
    private float _draggedThisFrame;
    private bool _isHeld;
    private bool _isHeldByThumb;

    public ScrollList() => BlocksPointer = ClipsContent = true;

    /// <summary>The one child, which holds the rows.</summary>
    public required Widget Content { get; init; }

    /// <summary>The colour of the mark in the right padding that shows the position when there is more to see.</summary>
    public Color ThumbColor { get; init; }

    /// <summary>How far the content has moved up, from 0 to <see cref="MaxScroll"/>.</summary>
    public float Scroll
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxScroll);
            Content.Offset = new(0, field);
        }
    }

    public float MaxScroll { get; private set; }

    private float ShownShare => ContentArea.Height / (ContentArea.Height + MaxScroll);

    void IPressListener.OnPress(PointerEvent pointer)
    {
        (_isHeld, _speed) = (true, 0);
        _isHeldByThumb = WindowToLocal(pointer.Position).X > ContentArea.Max.X;
    }

    void IPressListener.OnRelease(PointerEvent pointer) => _isHeld = false;

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        var distance = WindowToLocal(pointer.Position).Y - WindowToLocal(pointer.Position - pointer.Delta).Y;
        Scroll += _isHeldByThumb ? -distance / ShownShare : distance;
        _draggedThisFrame += _isHeldByThumb ? 0 : distance;
    }

    void IWheelListener.OnWheel(float notches) => _speed -= notches * UnitsPerNotch * Friction;

    void IFrameListener.OnFrame()
    {
        if (_isHeld && Time.UnscaledDelta > 0)
        {
            _speed = (_speed + _draggedThisFrame / Time.UnscaledDelta) / 2;
        }
        else if (MathF.Abs(_speed) > RestingSpeed)
        {
            var lost = _speed * (1 - MathF.Exp(-Friction * Time.UnscaledDelta));
            Scroll += lost / Friction;
            _speed -= lost;
        }
        _draggedThisFrame = 0;
    }

    protected override void OnDisable() => (_isHeld, _speed, Scroll) = (false, 0, 0);

    private protected override void ArrangeContent()
    {
        var area = ContentArea;
        var height = Content.WantedHeight(area.Width);
        MaxScroll = MathF.Max(0, height - area.Height);
        Content.SlotInto(Rect.FromTopLeft(area.Min.X, area.Max.Y, area.Width, height), Anchors.Top);
        Scroll = Scroll;
    }

    private protected override void PaintOver(in Brush brush)
    {
        if (MaxScroll < 1)
            return;

        var track = Rect.FromTopLeft(Area.Max.X - ThumbWidth, ContentArea.Max.Y, ThumbWidth, ContentArea.Height);
        var thumb = Rect.FromTopLeft(
            track.Min.X,
            track.Max.Y - Scroll * ShownShare,
            ThumbWidth,
            track.Height * ShownShare
        );
        brush.Draw(new RoundedShape(track, ThumbWidth, ThumbColor.WithAlpha(ThumbColor.A / 4)));
        brush.Draw(new RoundedShape(thumb, ThumbWidth, ThumbColor));
    }
}
