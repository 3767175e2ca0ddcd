using Platform.Cameras;
using Platform.Input;
using Platform.Scenes;
using Platform.UI.Controls;
using Platform.UI.Painting;
using Platform.UI.Pointers;

namespace Platform.UI;

/// <summary>All surfaces together: it lays them out, hands them the player's input and paints them.</summary>
public static class UserInterface
{
    // Screens may count on this many units along the window's shorter and longer side.
    private const float ShorterSide = 720;
    private const float LongerSide = 1000;

    private static readonly List<ScreenLayer> Layers = [];
    private static readonly List<WorldPanel> WorldPanels = [];
    private static readonly List<Widget> WorldWidgetHolders = [];
    private static readonly List<Widget> KeptClear = [];
    private static PointerRouter _pointer = new();

    static UserInterface() => SceneObject.ChildrenChanged += static parent => parent.Find<Widget>()?.Invalidate();

    /// <summary>Window pixels per interface unit: 1 at 1280×720 and at 720×1280.</summary>
    public static float Scale
    {
        get
        {
            var (width, height) = (Viewport.Size.X, Viewport.Size.Y);
            return MathF.Min(MathF.Min(width, height) / ShorterSide, MathF.Max(width, height) / LongerSide);
        }
    }

    /// <summary>The one switch for the game's pointer input, Escape included. Switching it off ends a running press.</summary>
    public static bool IsGamePointerOn { get; set; } = true;

    /// <summary>Whether the pointer rests on a control that would answer it, for the host to show by its cursor.</summary>
    public static bool IsPointingAtControl => _pointer.Hovered is { IsInteractable: true };

    /// <summary>Counts the widgets laid out so far; while it stands still, no rectangle has changed.</summary>
    public static long Arrangements { get; internal set; }

    internal static TextField? FocusedField { get; set; }

    /// <summary>The widget that would take a press at a window pixel now, if any.</summary>
    public static Widget? WidgetAt(Vector2 pixel)
    {
        for (var i = Layers.Count - 1; i >= 0; i--)
        {
            Layers[i].Settle();
            if (Layers[i].HitTest(pixel) is { } hit)
                return Listens(Layers[i]) ? hit : null;
        }
        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on an active object of the screen layers, back to front.</summary>
    public static List<T> FindShown<T>()
        where T : Behaviour
    {
        var found = new List<T>();
        foreach (var layer in Layers)
            layer.SceneObject.FindAllInChildren(found);
        found.RemoveAll(behaviour => !behaviour.IsRunning);
        return found;
    }

    /// <summary>Paints the panels in the world from far to near, then the screen layers.</summary>
    public static void Paint(ICanvas canvas)
    {
        var brush = new Brush(canvas, Matrix3x2.Identity, new(Vector2.Zero, Viewport.Size));
        canvas.Clip(brush.Clip);
        WorldPanels.Sort(static (first, second) => second.Depth.CompareTo(first.Depth));
        foreach (var panel in WorldPanels)
        {
            if (panel.Depth > 0)
                panel.PaintTree(brush);
        }
        foreach (var layer in Layers)
            layer.PaintTree(brush);
    }

    internal static bool Listens(ScreenLayer? layer) => IsGamePointerOn || layer is { IgnoresPointerSwitch: true };

    internal static void Add(Surface surface)
    {
        if (surface is ScreenLayer layer)
            Layers.Insert(Layers.FindLastIndex(other => other.Order <= layer.Order) + 1, layer);
        else
            WorldPanels.Add((WorldPanel)surface);
    }

    // A widget switched off and on again within a frame is listed once.
    internal static void KeepClearOf(Widget widget)
    {
        if (!KeptClear.Contains(widget))
            KeptClear.Add(widget);
    }

    internal static void PlaceChildrenOf(Widget holder)
    {
        if (!WorldWidgetHolders.Contains(holder))
            WorldWidgetHolders.Add(holder);
    }

    internal static void Remove(Surface surface)
    {
        if (surface is ScreenLayer layer)
            Layers.Remove(layer);
        else
            WorldPanels.Remove((WorldPanel)surface);
    }

    internal static void Reset()
    {
        Layers.Clear();
        WorldPanels.Clear();
        WorldWidgetHolders.Clear();
        KeptClear.Clear();
        _pointer = new();
        FocusedField = null;
        IsGamePointerOn = true;
    }

    internal static void RouteInput()
    {
        _pointer.DropLostPress();
        foreach (var input in InputState.Events)
        {
            if (FocusedField?.Take(input) == true)
                continue;
            if (input is { Kind: InputEventKind.KeyPressed, Key: Key.Escape })
                FindShown<Button>().FindLast(button => button is { ClosesScreen: true, IsReachable: true })?.Click();
            else
                _pointer.Route(input);
        }
        _pointer.FollowHover();
    }

    internal static void LayOut()
    {
        foreach (var layer in Layers)
            layer.Settle();

        var camera = Camera.Main;
        foreach (var panel in WorldPanels)
        {
            panel.Settle();
            panel.Face(camera);
        }
        WorldPlacement.Place(WorldPanels, WorldWidgetHolders, KeptClear);
    }
}
