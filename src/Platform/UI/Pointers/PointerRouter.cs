/*
 * Follows the left button from press to release and tells behaviours what happens on the way.
 * Route passes input on: Begin settles which objects hear the press, Drag may hand it to a
 * surrounding drag listener, and End releases it and may click. Nearest picks an object and Tell
 * calls the listeners on it. While _press is set, it also limits what FollowHover may mark as
 * hovered. DropLostPress and FollowHover work from the last known position, so they need no new
 * event.
 */
using Platform.Input;
using Platform.Scenes;
using Platform.UI.Controls;

namespace Platform.UI.Pointers;

/// <summary>Turns the raw pointer into presses, drags, clicks and hovering.</summary>
internal sealed class PointerRouter
{
    // Interface units that a press on a button may wander before the list around it takes it for a drag.
    private const float DragThreshold = 10;

    private Press? _press;
    private Vector2 _position;
    private (Vector2 Position, long Arrangements, bool IsOn) _hoverCause;

    public Control? Hovered { get; private set; }

    public void Route(in InputEvent input)
    {
        // Built before _position is overwritten, or Delta would be zero.
        var pointer = new PointerEvent(input.Position, input.Position - _position);
        _position = input.Position;
        switch (input)
        {
            case { Kind: InputEventKind.PointerPressed, Button: PointerButton.Left }:
                Begin(pointer);
                break;
            case { Kind: InputEventKind.PointerMoved }:
                Drag(pointer);
                break;
            case { Kind: InputEventKind.PointerReleased, Button: PointerButton.Left }:
                End(pointer, mayClick: !IsLosingFocus());
                break;
            case { Kind: InputEventKind.WheelTurned }:
                var list = Nearest<IWheelListener>(UserInterface.WidgetAt(_position));
                Tell<IWheelListener, float>(list, input.Wheel, static (listener, notches) => listener.OnWheel(notches));
                break;
        }
    }

    /// <summary>Ends a press whose layer has stopped listening.</summary>
    public void DropLostPress()
    {
        if (_press is { } press && !UserInterface.Listens(press.Layer))
            End(new(_position), mayClick: false);
    }

    public void FollowHover()
    {
        // A hovered control may scroll or fly away from a resting pointer, so it is looked for in every frame.
        var cause = (_position, UserInterface.Arrangements, UserInterface.IsGamePointerOn);
        if (cause == _hoverCause && Hovered is null)
            return;

        _hoverCause = cause;
        var control = UserInterface.WidgetAt(_position)?.SceneObject.FindInParents<Control>();
        // During a press a control stays hovered only if it is the pressed one, so sliding onto a
        // neighbour does not light it up.
        if (_press is { } press && control?.SceneObject != press.Pressed)
            control = null;
        if (control == Hovered)
            return;

        Hovered?.SetHovered(false);
        Hovered = control;
        Hovered?.SetHovered(true);
    }

    private void Begin(PointerEvent pointer)
    {
        if (UserInterface.WidgetAt(pointer.Position) is not { } hit)
            return;

        // The targets are kept for the whole press, so later moves and the release reach them
        // wherever the pointer goes.
        var press = new Press(
            hit.SceneObject.FindInParents<ScreenLayer>(),
            pointer.Position,
            Nearest<IPressListener>(hit),
            Nearest<IDragListener>(hit),
            Nearest<IClickListener>(hit)
        );
        _press = press;
        TellPress(press.Pressed, pointer);
    }

    private void Drag(PointerEvent pointer)
    {
        if (_press is not { Dragged: { } dragged } press)
            return;

        // With a button inside a list, moves below the threshold are ignored: 10 units, or 20
        // pixels at Scale 2. Beyond it the list becomes Pressed, so later moves skip this step,
        // and Clicked is cleared so that the release cannot click.
        if (press.Pressed is { } pressed && pressed != dragged)
        {
            if (Vector2.Distance(pointer.Position, press.Start) < DragThreshold * UserInterface.Scale)
                return;
            _press = press with { Pressed = dragged, Clicked = null };
            TellRelease(pressed, pointer);
            TellPress(dragged, pointer);
        }
        Tell<IDragListener, PointerEvent>(dragged, pointer, static (listener, at) => listener.OnDrag(at));
    }

    private void End(PointerEvent pointer, bool mayClick)
    {
        if (_press is not { } press)
            return;

        // Cleared before the listeners run, so that one which leads back here finds no press to
        // end again.
        _press = null;
        // Makes FollowHover search again under a resting pointer, now that the press no longer
        // limits it.
        _hoverCause = default;
        TellRelease(press.Pressed, pointer);
        // The lookup comes after the release listeners have run, so their changes count. Two nulls
        // match as well, but Tell does nothing for a null target.
        if (mayClick && press.Clicked == Nearest<IClickListener>(UserInterface.WidgetAt(pointer.Position)))
            Tell<IClickListener, PointerEvent>(press.Clicked, pointer, static (listener, at) => listener.OnClick(at));
    }

    // The releases that come with a loss of focus are not the player's.
    private static bool IsLosingFocus()
    {
        // Scans the whole list, so a focus loss that follows the release counts too.
        foreach (var input in InputState.Events)
        {
            if (input.Kind == InputEventKind.FocusLost)
                return true;
        }
        return false;
    }

    private static void TellPress(SceneObject? target, PointerEvent pointer) =>
        Tell<IPressListener, PointerEvent>(target, pointer, static (listener, at) => listener.OnPress(at));

    private static void TellRelease(SceneObject? target, PointerEvent pointer) =>
        Tell<IPressListener, PointerEvent>(target, pointer, static (listener, at) => listener.OnRelease(at));

    private static SceneObject? Nearest<TListener>(Widget? hit)
    {
        // Begins with the hit object itself. Stopped behaviours do not count, so an ancestor may
        // get the event instead.
        for (var target = hit?.SceneObject; target is not null; target = target.Parent)
        {
            for (var i = 0; i < target.Behaviours.Count; i++)
            {
                if (target.Behaviours[i] is { IsRunning: true } and TListener)
                    return target;
            }
        }
        return null;
    }

    private static void Tell<TListener, TNews>(SceneObject? target, TNews news, Action<TListener, TNews> call)
    {
        // Who hears is settled first, so a button that closes its screen does not silence the click sound beside it.
        var running = 0UL;
        // For a null target the count is null and the comparison false, so neither loop runs. If
        // behaviours 0 and 2 are running, the mask is binary 101.
        for (var i = 0; i < target?.Behaviours.Count; i++)
            running |= target.Behaviours[i].IsRunning ? 1UL << i : 0;

        for (var i = 0; i < target?.Behaviours.Count; i++)
        {
            if ((running >> i & 1) != 0 && target.Behaviours[i] is TListener listener)
                Log.Guard((listener, news, call), static told => told.call(told.listener, told.news), listener);
        }
    }

    private readonly record struct Press(
        ScreenLayer? Layer,
        Vector2 Start,
        SceneObject? Pressed,
        SceneObject? Dragged,
        SceneObject? Clicked
    );
}
