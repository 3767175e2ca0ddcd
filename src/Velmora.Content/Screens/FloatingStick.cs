/*
 * Builds the on-screen stick and connects it to the game's input. A sheet named "Stick" carries
 * the input area and the controller, while the round pad with its knob starts hidden inside it. An
 * adapter links the joystick to two on-screen controls, one for the stick and one for the dodge
 * swipe.
 */
using Platform.UI;
using Velmora.Content.Screens.Kit;
using Velmora.Game.UI.Joystick;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens;

/// <summary>The stick that appears wherever the player presses on the world.</summary>
internal static class FloatingStick
{
    /// <summary>
    /// A knob of 64 centred on a pad of 150 leaves 43 units free on each side.
    /// </summary>
    private const float BaseSize = 150;
    private const float KnobSize = 64;

    private static readonly PanelStyle Pad = new(Inks.Dark.WithAlpha(0.2f), PanelStyle.Round);
    private static readonly PanelStyle PadRim = new(Color.White.WithAlpha(0.75f), PanelStyle.Round) { Band = 5 };

    public static UIInput Build()
    {
        var knob = Plate(Plates.Pill).Sized(KnobSize).Pinned(Anchors.Centre);
        var pad = Plate(Pad, Plate(PadRim).Stretched(), knob).Sized(BaseSize).Pinned(Anchors.Centre).Hidden();
        var area = Sheet(pad).Named("Stick").SceneObject;
        // The controller comes first because both the adapter and the returned UIInput refer to
        // it.
        var joystick = area.Add(
            new JoystickController
            {
                JoystickView = pad.SceneObject.Add(
                    new JoystickView { SelfRectTransform = pad, StickRectTransform = knob }
                ),
                JoystickInputArea = area.Add(new JoystickInputArea()),
            }
        );
        area.Add(
            new JoystickControllerInputAdapter
            {
                Joystick = joystick,
                Control = area.Add(new OnScreenControlVector2(TouchInputDevice.StickPath)),
                DodgeControl = area.Add(new OnScreenDodgeControl(TouchInputDevice.SwipePath)),
            }
        );
        return area.Add(new UIInput { Joystick = joystick });
    }
}
