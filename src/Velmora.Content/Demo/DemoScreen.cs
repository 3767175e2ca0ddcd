/*
 * Builds one layer of widgets and wires the dialog to two buttons. The dialog is part of the layer
 * from the start but hidden; clicks only switch its object on and off, so it is never rebuilt.
 */
using Platform.Cameras;
using Platform.UI;
using Velmora.Content.Models;
using Velmora.Content.Models.Items;
using Velmora.Content.Screens.Kit;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Demo;

/// <summary>A few counters, a button in the corner, and the dialog it opens.</summary>
internal static class DemoScreen
{
    public static SceneObject Build(ModelCamera portrait)
    {
        var dialog = Dialog(
            titleTerm: "",
            width: 560,
            New(new CameraView { Camera = portrait }).Sized(300),
            Value("Welcome! Добро пожаловать!", TextStyles.Heading)
        );
        // The array makes each counter once, here, rather than whenever the sequence is read.
        // Fewer than three looks simply give fewer counters.
        var counters = ValuableLooks.All.Take(3).Select(look => Counter(look.Icon, out _, out _)).ToArray();
        var layer = Layer(
            Row(22, counters).At(Anchors.TopRight, -20, -20),
            Bar(Tone.Violet, out _).Wide(220).At(Anchors.TopLeft, 24, -28),
            RoundButton(Tone.Amber, Icons.Shop).At(Anchors.BottomRight, -24, 24).As(out var open),
            dialog.Root.Hidden()
        );
        dialog.Title.Text = "Velmora";
        open.Clicked += () => dialog.Root.SceneObject.IsActive = true;
        dialog.Close.Clicked += () => dialog.Root.SceneObject.IsActive = false;

        return layer.SceneObject;
    }
}
