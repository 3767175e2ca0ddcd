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

    private readonly SceneObject _host = new("StandIns");
    private readonly AudioSource _click = new() { Group = MixerGroups.Sound };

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
    public async Task<bool> AskAsync(Func<Action<bool>, Dialog> build)
    {
        var answer = new TaskCompletionSource<bool>();
        var dialog = build(isYes => answer.TrySetResult(isYes));
        var screen = Open(dialog);
        var isYes = await answer.Task;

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

    private void PlayClick()
    {
        _click.Clip = InterfaceSounds.Click[0];
        _click.Play();
    }
}
