using Platform.Input;

namespace Velmora.Game.UI.Joystick;

/// <summary>The floating stick as an input device.</summary>
public sealed class TouchInputDevice : InputDevice
{
    public const string StickPath = $"{nameof(TouchInputDevice)}/{nameof(Stick)}";
    public const string SwipePath = $"{nameof(TouchInputDevice)}/{nameof(Swipe)}";

    private const string StateFormat = "VLTD";

    private static readonly DeviceLayout StateLayout = new(
        nameof(TouchInputDevice),
        StateFormat,
        [(nameof(Stick), ControlKind.Stick), (nameof(Swipe), ControlKind.Vector2)]
    );

    private TouchInputDevice()
        : base(StateLayout) => (Stick, Swipe) = (GetControl(nameof(Stick)), GetControl(nameof(Swipe)));

    public static TouchInputDevice? CurrentDevice => InputDevices.Find<TouchInputDevice>();

    public InputControl Stick { get; }
    public InputControl Swipe { get; }

    /// <summary>Adds the device unless it is there. Call it before the first scene loads.</summary>
    public static void Initialize()
    {
        if (CurrentDevice is null)
            InputDevices.Add(new TouchInputDevice());
    }
}
