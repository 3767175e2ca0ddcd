using Platform.UI;
using Platform.UI.Layouts;

namespace Velmora.Content.Screens.Kit;

/// <summary>Words that follow a builder of <see cref="Ui"/>. Each returns its widget, so they chain.</summary>
public static class Placing
{
    /// <summary>Where the text sits in a label that is larger than it.</summary>
    public static T Aligned<T>(this T label, Vector2 align)
        where T : Label => label.Set(it => it.Align = align);

    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Hands out the widget in the middle of a screen's table.</summary>
        public T As(out T same) => same = widget;

        public T Named(string name) => widget.Set(it => it.SceneObject.Name = name);

        /// <summary>Starts with its object inactive.</summary>
        public T Hidden() => widget.Set(it => it.SceneObject.IsActive = false);

        /// <summary>Adds a behaviour, such as a view or an animation, to the widget's object.</summary>
        public T With(Behaviour behaviour) => widget.Set(it => it.SceneObject.Add(behaviour));

        /// <summary>Adds children after those it has.</summary>
        public T Holding(params ReadOnlySpan<Widget> children)
        {
            foreach (var child in children)
                widget.SceneObject.Add(child.SceneObject);
            return widget;
        }

        public T Sized(Length width, Length height) => widget.Set(it => (it.Width, it.Height) = (width, height));

        public T Sized(float side) => widget.Sized(side, side);

        /// <summary>Takes all the width there is, or in a row a share of what is left.</summary>
        public T Wide() => widget.Wide(Length.Fill);

        public T Wide(Length width) => widget.Set(it => it.Width = width);

        /// <summary>Takes all the height there is, or in a column a share of what is left.</summary>
        public T Tall() => widget.Tall(Length.Fill);

        public T Tall(Length height) => widget.Set(it => it.Height = height);

        public T AtLeast(float width, float height = 0) => widget.Set(it => it.MinSize = new(width, height));

        public T AtMost(float width, float height = float.PositiveInfinity) =>
            widget.Set(it => it.MaxSize = new(width, height));

        /// <summary>Holds to a side or corner of its place, from the inside.</summary>
        public T At(Vector2 anchor, float right = 0, float up = 0) =>
            widget.Set(it => (it.Anchor, it.Offset) = (anchor, new(right, up)));

        /// <summary>Floats with its centre on a point of its parent, like a badge, and takes no room.</summary>
        public T Pinned(Vector2 anchor, float right = 0, float up = 0) =>
            widget.At(anchor, right, up).Set(it => (it.Floats, it.Pivot) = (true, Anchors.Centre));

        /// <summary>Floats over the whole of its parent, like a background, and takes no room.</summary>
        public T Stretched() => widget.Wide().Tall().Set(it => it.Floats = true);

        public T Padded(Insets padding) => widget.Set(it => it.Padding = padding);

        public T Padded(float horizontal, float vertical) => widget.Padded(new Insets(horizontal, vertical));

        public T Spaced(Insets margin) => widget.Set(it => it.Margin = margin);

        public T InRow(float gap, Vector2? align = null) => widget.Set(it => it.Layout = Layout.Row(gap, align));

        public T InColumn(float gap, Vector2? align = null) => widget.Set(it => it.Layout = Layout.Column(gap, align));

        /// <summary>Turns it counter-clockwise.</summary>
        public T Turned(float degrees) =>
            widget.Set(it => it.SceneObject.LocalRotation = Rotations.Euler(new Vector3(0, 0, degrees)));

        /// <summary>Widgets over the world keep off it: a part of the HUD.</summary>
        public T KeptClear() => widget.Set(it => it.KeepsClear = true);

        /// <summary>Keeps presses from reaching the stick beneath.</summary>
        public T Solid() => widget.Set(it => it.BlocksPointer = true);

        /// <summary>For whatever has no word of its own.</summary>
        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }
}
