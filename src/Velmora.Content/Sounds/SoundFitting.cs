using Platform.UI;
using Platform.UI.Controls;
using Velmora.Content.Templates;
using Velmora.Game.Audio.Settings;
using Velmora.Game.Audio.View;

namespace Velmora.Content.Sounds;

/// <summary>Gives a template's objects their sounds. Each call returns the object it was given.</summary>
internal static class SoundFitting
{
    /// <summary>At each clip event of that name from the animator or clip player on <paramref name="model"/>.</summary>
    public static SceneObject SoundsOn(this SceneObject model, string clipEvent, AudioClipsSettings sound) =>
        model.Fitted(new AnimationEventSound(clipEvent) { EventEmitter = model.AnimationEvents(), Sound = sound });

    /// <summary>From the object's place in the world, whenever it is spawned or switched on and stays a frame.</summary>
    public static SceneObject SoundsOnAppearing(this SceneObject thing, AudioClipsSettings sound) =>
        thing.Fitted(new AppearSound { Sound = sound });

    /// <summary>Flat, whenever a screen or a part of one is switched on.</summary>
    public static SceneObject SoundsOnShowing(this SceneObject widget, AudioClipsSettings sound) =>
        widget.Fitted(new UIEnableSound { Sound = sound });

    /// <summary>The usual click, whenever the player operates the widget. The screen kit's controls have it already.</summary>
    public static T SoundsOnClick<T>(this T widget)
        where T : Widget
    {
        // By the pointer for a toggle: its value also changes from code, and twice for one choice in a group.
        widget.SceneObject.Fitted(
            widget is Button
                ? new UIButtonClickSound { Sound = GameSounds.Click }
                : new UIClickSound { Sound = GameSounds.Click }
        );
        return widget;
    }

    private static SceneObject Fitted(this SceneObject owner, SoundRelay relay) => owner.Add(relay).SceneObject;
}
