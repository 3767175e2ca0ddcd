using Platform.Audio;
using Platform.Input;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Controls;
using Velmora.Content.Screens.Kit;
using Velmora.Content.Sounds;

namespace Velmora.Content.StandIns;

/// <summary>
/// Shows the stand-ins' screens, one at a time, above the whole game. It uses none of the game's modules and runs on
/// real time, so it works before they exist and whatever they have paused or locked.
/// </summary>
internal sealed class Overlay
{
    private const float OpeningSeconds = 0.22f;
    private const float ClosingSeconds = 0.12f;
    private const float SmallScale = 0.85f;

    // Its own group, so that it is heard while the game's sound is held back for an advert.
    private const string ClickGroup = "StandIns";

    private static readonly string[] GameGroups = [MixerGroups.Sound, MixerGroups.Music];

    private readonly SceneObject _host = new("StandIns");
    private readonly AudioSource _click = new() { Group = ClickGroup };
    private readonly Dictionary<string, float> _heldBackVolumes = [];

    public Overlay()
    {
        _host.Add(_click);
        _host.Spawn().KeepAcrossSceneLoads();
    }

    public bool IsOpen { get; private set; }

    /// <summary>Runs a behaviour for the rest of the game.</summary>
    public T Keep<T>(T behaviour)
        where T : Behaviour => _host.Add(behaviour);

    /// <summary>Completes, once the screen has gone, with the first answer given on it.</summary>
    /// <param name="build">Makes the screen around the action that takes its yes or no.</param>
    /// <param name="silencesGame">As an advert does, which brings its own sound.</param>
    public async Task<bool> AskAsync(Func<Action<bool>, Dialog> build, bool silencesGame = false)
    {
        var answer = new TaskCompletionSource<bool>();
        var dialog = build(isYes => answer.TrySetResult(isYes));
        var screen = Open(dialog);
        if (silencesGame)
            HoldBackGameSound();
        var isYes = await answer.Task;
        GiveBackGameSound();

        dialog.Root.KillTweens();
        dialog.Root.FadeTo(0, ClosingSeconds).Unscaled();
        await Scheduler.Delay(ClosingSeconds);
        screen.Destroy();
        InputDevices.AreMuted = IsOpen = false;
        return isYes;
    }

    private SceneObject Open(Dialog dialog)
    {
        var screen = Ui.New(
            new ScreenLayer { Order = LayerOrders.StandIns, IgnoresPointerSwitch = true },
            dialog.Root
        ).SceneObject;
        screen.FindAllInChildren<Button>().ForEach(button => button.Clicked += PlayClick);
        screen.Spawn().KeepAcrossSceneLoads();
        InputDevices.AreMuted = IsOpen = true;

        dialog.Root.Opacity = 0;
        dialog.Root.FadeTo(1, OpeningSeconds).Unscaled();
        dialog.Frame.SceneObject.LocalScale = new(SmallScale);
        dialog.Frame.SceneObject.ScaleTo(1, OpeningSeconds).WithEase(Ease.OutBack).Unscaled();
        return screen;
    }

    private void HoldBackGameSound()
    {
        foreach (var group in GameGroups)
        {
            _heldBackVolumes[group] = AudioMixer.Main.GetVolume(group);
            AudioMixer.Main.SetVolume(group, AudioMixer.SilentDecibels);
        }
    }

    // A volume that the settings changed meanwhile is theirs to keep.
    private void GiveBackGameSound()
    {
        foreach (var (group, decibels) in _heldBackVolumes)
        {
            if (AudioMixer.Main.GetVolume(group) <= AudioMixer.SilentDecibels)
                AudioMixer.Main.SetVolume(group, decibels);
        }

        _heldBackVolumes.Clear();
    }

    private void PlayClick()
    {
        _click.Clip = InterfaceSounds.Click[0];
        _click.Play();
    }
}
