using Platform.Scenes;
using Platform.UI.Layouts;

namespace Platform.UI;

/// <summary>
/// The rectangle of a scene object in the interface, and the base of everything shown there. An object has one widget,
/// centred on its origin; the widgets on its child objects are its content. Layout writes only the object's local
/// position, so it can be scaled, turned and nudged like any other. Lengths are in interface units, y upward.
/// </summary>
public partial class Widget : Behaviour
{
    public Length Width
    {
        get;
        set => Change(ref field, value);
    }

    public Length Height
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 MinSize
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 MaxSize
    {
        get;
        set => Change(ref field, value);
    } = Vector2.PositiveInfinity;

    /// <summary>The point of its place that the widget holds to (see <see cref="Anchors"/>); null leaves it to the layout.</summary>
    public Vector2? Anchor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The widget's own point that lies on the anchor; null takes the same one, which keeps it inside.</summary>
    public Vector2? Pivot
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How far the widget stands from its anchor. It applies at once and costs no layout.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
                MoveTo(_home, keepsNudge: false);
        }
    }

    /// <summary>Room kept free around the widget. A negative margin lets it overlap its neighbours.</summary>
    public Insets Margin
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Room kept free around the content.</summary>
    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    public Layout Layout
    {
        get;
        set => Change(ref field, value);
    } = Layout.Overlay;

    /// <summary>A floating widget is anchored to its parent's whole rectangle and takes no room in its layout.</summary>
    public bool Floats
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Fades the widget and all its content as a group, from 0 to 1.</summary>
    public float Opacity
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>
    /// Whether the pointer stops here. Controls set it; so does, in effect, any other behaviour on the object that
    /// listens to the pointer. Elsewhere the pointer falls through to what lies beneath.
    /// </summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether content outside the rectangle is cut off, for the eye and for the pointer.</summary>
    public bool ClipsContent { get; set; }

    /// <summary>The laid-out size, up to date whenever it is read.</summary>
    public Vector2 Size
    {
        get
        {
            Settle();
            return _size;
        }
    }

    internal Widget? Parent => SceneObject?.Parent?.Find<Widget>();

    /// <summary>The rectangle in the widget's own space, as last laid out.</summary>
    private protected Rect Area => Rect.Around(Vector2.Zero, _size);

    private protected Rect ContentArea => Area.Inside(Padding);

    protected override void OnEnable() => Parent?.Invalidate();

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }
}
