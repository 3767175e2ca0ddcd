using Platform.UI.Painting;
using Platform.UI.Pointers;

namespace Platform.UI.Controls;

/// <summary>
/// A widget that the player operates. Its content is its look: that swells under the pointer, sinks while pressed and
/// turns grey while the control is not interactable.
/// </summary>
public abstract class Control : Widget, IPressListener
{
    private const float EaseSeconds = 0.07f;

    // Interface units by which the longer side grows, so that a wide row moves no more than a small button.
    private const float HoverGrowth = 6;
    private const float PressGrowth = -6;
    private const float HoverBrightness = 1.06f;
    private const float PressBrightness = 0.92f;

    private static readonly Color DisabledTint = new(1.18f, 1.13f, 1.18f);

    private bool _isHovered;
    private bool _isPressed;
    private (Vector2 From, Vector2 To, double Since) _feel = (Resting, Resting, 0);

    private protected Control() => BlocksPointer = true;

    /// <summary>A control that is not interactable still stops the pointer, but does nothing.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Off for controls that should keep their size under the pointer.</summary>
    public bool Swells { get; init; } = true;

    // Growth and brightness.
    private static Vector2 Resting => new(0, 1);

    private Vector2 Feel =>
        Vector2.Lerp(_feel.From, _feel.To, (float)Math.Min(1, (Time.UnscaledElapsed - _feel.Since) / EaseSeconds));

    void IPressListener.OnPress(PointerEvent pointer)
    {
        _isPressed = true;
        EaseToState();
        if (IsInteractable)
            OnPress(pointer);
    }

    void IPressListener.OnRelease(PointerEvent pointer)
    {
        _isPressed = false;
        EaseToState();
    }

    internal void SetHovered(bool isHovered)
    {
        _isHovered = isHovered;
        EaseToState();
    }

    protected override void OnDisable()
    {
        _isPressed = false;
        EaseToState();
    }

    private protected virtual void OnPress(PointerEvent pointer) { }

    /// <summary>Calls each listener in turn, so that one that throws does not keep the news from the others.</summary>
    private protected void Raise<T>(Action<T>? listeners, T news)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(news, listener, this);
    }

    private protected override Brush Restyle(in Brush brush)
    {
        if (!IsInteractable)
            return brush.Tinted(DisabledTint) with { Saturation = 0 };

        var feel = Feel;
        var scale = Swells ? 1 + feel.X / MathF.Max(1, MathF.Max(Area.Width, Area.Height)) : 1;
        return brush.Tinted(Color.White.Shaded(feel.Y)) with { ToWindow = brush.At(Vector2.Zero, scale) };
    }

    private void EaseToState()
    {
        var target =
            !_isHovered ? Resting
            : _isPressed ? new(PressGrowth, PressBrightness)
            : new(HoverGrowth, HoverBrightness);
        _feel = (Feel, target, Time.UnscaledElapsed);
    }
}
