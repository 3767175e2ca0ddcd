using Platform.UI.Pointers;

namespace Platform.UI.Controls;

/// <summary>A value in a range, shown by a bar. With a handle the player can drag it; without one it only shows.</summary>
public sealed class Slider : Control, IDragListener
{
    public Slider() => BlocksPointer = Swells = false;

    /// <summary>Raised whenever <see cref="Value"/> changes, from code too.</summary>
    public event Action<float>? Changed;

    /// <summary>The panel whose fill follows the value.</summary>
    public required Panel Bar
    {
        get;
        init
        {
            field = value;
            field.Fill = Share;
        }
    }

    /// <summary>A floating child that travels along the slider.</summary>
    public Widget? Handle
    {
        get;
        init
        {
            field = value;
            BlocksPointer = value is not null;
        }
    }

    public float Min { get; private set; }
    public float Max { get; private set; } = 1;

    /// <summary>Clamped to the range.</summary>
    public float Value
    {
        get;
        set
        {
            var previous = field;
            field = value > Min ? MathF.Min(value, Max) : Min;
            Bar.Fill = Share;
            PlaceHandle();
            if (field != previous)
                Raise(Changed, field);
        }
    }

    private float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    // The handle stays inside the rectangle, whose height it is taken to have.
    private float Travel => MathF.Max(1, Area.Width - Area.Height);

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, max);
        Value = Value;
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
            OnPress(pointer);
    }

    private protected override void OnPress(PointerEvent pointer)
    {
        if (Handle is not null)
            Value = float.Lerp(Min, Max, WindowToLocal(pointer.Position).X / Travel + 0.5f);
    }

    private protected override void ArrangeContent()
    {
        base.ArrangeContent();
        PlaceHandle();
    }

    private void PlaceHandle() => Handle?.Offset = new((Share - 0.5f) * Travel, 0);
}
