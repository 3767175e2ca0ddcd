using Platform.UI;
using Velmora.Content.Screens.Kit;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Desktop;

/// <summary>Tells the player why the game cannot go on. It is in English, since the texts may be what failed to load.</summary>
internal static class FailureNotice
{
    private const float Width = 640;

    public static void Show(string reason, Action quit)
    {
        var text = New(
            new Label
            {
                Style = TextStyles.Body,
                Text = reason,
                Wraps = true,
                ReadsTags = false,
            }
        );
        var button = Button(Tone.Red, Value("Quit", TextStyles.On(Tone.Red))).OnEscape();
        button.Clicked += quit;
        var page = Plate(Plates.Page, Value("Velmora had to stop", TextStyles.Heading), text.Wide(), button);
        New(
            new ScreenLayer { Order = int.MaxValue, IgnoresPointerSwitch = true },
            Dimmer(page.InColumn(18).Padded(30).Wide().AtMost(Width))
        )
            .SceneObject.Spawn()
            .KeepAcrossSceneLoads();
    }
}
