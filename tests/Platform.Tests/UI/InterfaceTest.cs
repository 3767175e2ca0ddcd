/*
 * Sets up what the interface tests share: an engine and a spawned screen layer per test, helpers
 * that build widgets and show them on the layer or in the world, and helpers that feed input. Make
 * only builds a detached tree, while Show also spawns it under the layer. The input helpers feed
 * their events and then step the engine once, so the result can be read as soon as they return.
 */
using Platform.Input;
using Platform.UI;
using Platform.UI.Text;

namespace Platform.Tests.UI;

/// <summary>A running engine with one screen layer, and a hand on the pointer.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected static readonly TextStyle Style = new(Typeface.Load("Nunito-ExtraBold.ttf"), 20, Color.White);
    protected static readonly PanelStyle Plain = new(Color.White);
    protected static readonly Vector2 Middle = new(640, 360);

    protected InterfaceTest() => Layer.SceneObject.Spawn();

    /// <summary>
    /// Property initializers run in the order written and before the constructor's body, so the
    /// engine exists before the layer is made and spawned.
    /// </summary>
    protected TestEngine Game { get; } = new();
    protected ScreenLayer Layer { get; } = Make(new ScreenLayer());

    public void Dispose() => Game.Dispose();

    protected static T Make<T>(T widget, params Widget[] children)
        where T : Widget
    {
        // A widget gets its scene object here, so children must have come through Make themselves
        // before they are handed in.
        var holder = new SceneObject(typeof(T).Name) { widget };
        foreach (var child in children)
            holder.Add(child.SceneObject);
        return widget;
    }

    protected static Widget Block(Length width, Length height) => Make(new Widget { Width = width, Height = height });

    protected T Show<T>(T widget, params Widget[] children)
        where T : Widget
    {
        Make(widget, children).SceneObject.Spawn(Layer.SceneObject);
        return widget;
    }

    /// <summary>A 100 units square on a panel that stands in the world at the usual scale.</summary>
    protected static WorldPanel ShowInWorld(Vector3 position, Quaternion? rotation = null)
    {
        var plate = Make(
            new WorldPanel(),
            Make(
                new Panel
                {
                    Style = Plain,
                    Width = 100,
                    Height = 100,
                }
            )
        );
        // Quaternion.Identity cannot be a default argument, so null stands for it.
        plate.SceneObject.SetPose(position, rotation ?? Quaternion.Identity);
        plate.SceneObject.LocalScale = new(WorldPanel.UsualScale);
        plate.SceneObject.Spawn();
        return plate;
    }

    protected void Click(Widget widget)
    {
        InputFeed.Click(widget.WindowRect.Centre);
        Game.Step();
    }

    protected void Press(Vector2 pixel)
    {
        InputFeed.MovePointer(pixel);
        // The button stays down until Release or a loss of focus, so a MoveTo in between is a
        // drag.
        InputFeed.SetButton(PointerButton.Left, true);
        Game.Step();
    }

    protected void MoveTo(Vector2 pixel)
    {
        InputFeed.MovePointer(pixel);
        Game.Step();
    }

    protected void Release()
    {
        InputFeed.SetButton(PointerButton.Left, false);
        Game.Step();
    }

    protected void Tap(params Key[] keys)
    {
        // All keys go in before the one step, so they are handled in order within it.
        foreach (var key in keys)
            InputFeed.Tap(key);
        Game.Step();
    }
}
