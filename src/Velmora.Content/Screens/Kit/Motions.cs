using Platform.Tweens;
using Platform.UI;
using Platform.UI.Controls;
using Velmora.Game.UI;
using Velmora.Game.UI.Animations;
using Velmora.Game.UI.Widgets;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens.Kit;

/// <summary>Joins widgets to the game's views, with the usual ways of coming and going. All ignore the time scale.</summary>
public static class Motions
{
    private const float ShowSeconds = 0.22f;
    private const float HideSeconds = 0.13f;

    private static readonly Vector3 HiddenScale = new(0.82f);

    /// <summary>Makes a dialog the object of a view. It starts hidden; a screen gets the dialog's close button.</summary>
    public static Widget Hosting(this Dialog dialog, UIElement view)
    {
        if (view is UIScreen screen)
            screen.CloseButtons = [dialog.Close, .. screen.CloseButtons];

        // While a dialog is on its way in or out, nobody listens to its buttons, so none can be reached.
        var shield = Sheet().Solid().Named("Shield");
        var root = dialog.Root.Holding(shield).Hosting(view, dialog.Frame);
        view.ShowAnimation = InTurn(root, view.ShowAnimation!, Switching(shield, isActive: false));
        view.HideAnimation = InTurn(root, Switching(shield, isActive: true), view.HideAnimation!);
        return root;
    }

    /// <summary>Makes a widget the object of a view. It starts hidden, and fades in and out.</summary>
    /// <param name="swelling">What grows and shrinks meanwhile, if not the whole widget.</param>
    public static T Hosting<T>(this T widget, UIElement view, Widget? swelling = null)
        where T : Widget
    {
        swelling ??= widget;
        view.IsAnimationUnscaled = true;
        view.ShowAnimation = Together(
            widget,
            Fading(widget, 1),
            Scaling(swelling, Vector3.One, ShowSeconds, Ease.OutBack)
        );
        view.HideAnimation = Together(
            widget,
            Fading(widget, 0),
            Scaling(swelling, HiddenScale, HideSeconds, Ease.InQuad)
        );
        widget.Opacity = 0;
        swelling.SceneObject.LocalScale = HiddenScale;
        return widget.With(view).Hidden();
    }

    /// <summary>A quick swell, for something that has just changed.</summary>
    /// <param name="strength">The share by which it grows.</param>
    public static UIAnimation Pop(this Widget widget, float strength = 0.2f) =>
        widget.SceneObject.Add(
            new UIPunchAnimation
            {
                Type = PunchType.Scale,
                Punch = new(strength),
                Duration = 0.24f,
                Vibrato = 1,
                Ease = Ease.OutSine,
            }
        );

    /// <summary>Hands out the button as the game's features know it.</summary>
    public static Button AsSimple(this Button button, out SimpleButton simple) =>
        button.With(simple = new SimpleButton());

    private static UIAnimation Fading(Widget widget, float opacity) =>
        widget.SceneObject.Add(
            new UICanvasGroupFadeAnimation
            {
                Target = widget,
                TargetAlpha = opacity,
                Duration = HideSeconds,
            }
        );

    internal static UIAnimation Scaling(Widget widget, Vector3 scale, float seconds, Ease ease) =>
        widget.SceneObject.Add(
            new UIScaleAnimation
            {
                TargetScale = scale,
                Duration = seconds,
                Ease = ease,
            }
        );

    private static UIAnimation Switching(Widget widget, bool isActive) =>
        widget.SceneObject.Add(new UIObjectActivityAnimation { IsActive = isActive });

    private static UIAnimation Together(Widget holder, params UIAnimation[] parts) =>
        holder.SceneObject.Add(new UIAnimationComposite { Animations = parts });

    private static UIAnimation InTurn(Widget holder, UIAnimation first, UIAnimation second) =>
        holder.SceneObject.Add(new UIAnimationSequence { Animations = [new(first), new(second)] });
}
