using Platform.UI.Painting;
using Platform.UI.Pointers;

namespace Platform.UI;

// Where the widget is in the window: for painting, for the pointer, and for whoever plays the game through it.
public partial class Widget
{
    // Shadows, outlines and floating badges reach this far beyond a rectangle, at most.
    private const float Overhang = 48;

    /// <summary>The upright bounds in window pixels, y upward, with every scale and turn applied.</summary>
    public Rect WindowRect
    {
        get
        {
            Settle();
            return Area.Transformed(ToWindow);
        }
    }

    /// <summary>Whether a click on the middle of the widget would land on it now: it is shown and nothing covers it.</summary>
    public bool IsReachable =>
        SceneObject.IsActiveInHierarchy
        && UserInterface.WidgetAt(WindowRect.Centre)?.SceneObject.IsWithin(SceneObject) == true;

    /// <summary>Takes the widget's own space to its parent's, or for a surface to the window.</summary>
    private protected virtual Matrix3x2 ToParent
    {
        get
        {
            var (scale, position) = (SceneObject.LocalScale, SceneObject.LocalPosition);
            var turn = Matrix4x4.CreateFromQuaternion(SceneObject.LocalRotation);
            var (right, up) = (turn.X.AsVector2() * scale.X, turn.Y.AsVector2() * scale.Y);
            return new(right.X, right.Y, up.X, up.Y, position.X + Slide.X, position.Y + Slide.Y);
        }
    }

    private Matrix3x2 ToWindow => Parent is { } parent ? ToParent * parent.ToWindow : ToParent;

    /// <summary>A window point in the widget's own space, whose origin is its centre.</summary>
    public Vector2 WindowToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToWindow, out var toLocal) ? Vector2.Transform(pixel, toLocal) : Vector2.Zero;

    /// <summary>The frontmost widget here or below that takes the pointer at a point of the parent's space.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        if (Clearness == 0 || !Matrix3x2.Invert(ToParent, out var toLocal))
            return null;

        point = Vector2.Transform(point, toLocal);
        var isInside = Area.Contains(point);
        if (ClipsContent && !isInside)
            return null;

        for (var i = Shown.Count - 1; i >= 0; i--)
        {
            if (Shown[i].HitTest(point) is { } hit)
                return hit;
        }
        return isInside && TakesPointer() ? this : null;
    }

    internal void PaintTree(in Brush parent)
    {
        var opacity = Opacity * Clearness;
        if (opacity == 0)
            return;

        var brush = Restyle(
            parent.Tinted(Color.White.WithAlpha(opacity)) with
            {
                ToWindow = ToParent * parent.ToWindow,
            }
        );
        var isInView = Area.Grown(Overhang).Transformed(brush.ToWindow).Overlaps(brush.Clip);
        if (isInView && IsEnabled)
            Paint(brush);

        if (!ClipsContent)
            PaintContent(brush);
        else if (isInView)
            PaintClipped(brush with { Clip = Area.Transformed(brush.ToWindow).Intersect(brush.Clip) }, parent.Clip);

        if (isInView && IsEnabled)
            PaintOver(brush);
    }

    /// <summary>Changes how the widget and its content are painted, without touching the object's pose.</summary>
    private protected virtual Brush Restyle(in Brush brush) => brush;

    /// <summary>Paints the widget itself, beneath its content.</summary>
    private protected virtual void Paint(in Brush brush) { }

    /// <summary>Paints what lies over the content.</summary>
    private protected virtual void PaintOver(in Brush brush) { }

    private void PaintContent(in Brush brush)
    {
        foreach (var child in Shown)
            child.PaintTree(brush);
    }

    private void PaintClipped(in Brush brush, Rect outerClip)
    {
        brush.Canvas.Clip(brush.Clip);
        PaintContent(brush);
        brush.Canvas.Clip(outerClip);
    }

    private bool TakesPointer()
    {
        var takes = BlocksPointer && IsEnabled;
        for (var i = 0; !takes && i < SceneObject.Behaviours.Count; i++)
            takes = SceneObject.Behaviours[i] is { IsRunning: true } and not Widget and IPointerListener;
        return takes;
    }
}
