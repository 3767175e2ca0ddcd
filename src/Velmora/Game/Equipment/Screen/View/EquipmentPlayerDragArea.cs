using Platform.UI.Pointers;

namespace Velmora.Game.Equipment.Screen.View;

public sealed class EquipmentPlayerDragArea : Behaviour, IDragListener
{
    /// <summary>Degrees by which to turn the preview.</summary>
    public event Action<float>? OnDrag;

    /// <summary>Degrees for each pixel.</summary>
    public float Sensitivity { get; init; } = 1;
    public bool InverseDirection { get; init; }

    void IDragListener.OnDrag(PointerEvent pointer) =>
        OnDrag?.Invoke(pointer.Delta.X * (InverseDirection ? -Sensitivity : Sensitivity));
}
