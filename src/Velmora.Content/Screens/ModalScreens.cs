/*
 * Builds the shared dialog and the two toasts with empty texts, and gives their views the parts to
 * fill. Part and Answer wrap a label or button together with its scene object, so that a view can
 * reach both the control and the object that carries it. Dialog and Toast return widgets for
 * placing, while Message returns the view itself, whose widget a caller can fetch from its scene
 * object.
 */
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Controls;
using Velmora.Content.Screens.Kit;
using Velmora.Game.UI.Modal.View;
using Velmora.Game.UI.Widgets;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens;

/// <summary>The dialog and the two kinds of toast, which any feature can fill.</summary>
internal static class ModalScreens
{
    private const float MessageSeconds = 2;

    public static Widget Dialog()
    {
        // The Ui prefix is needed: inside this class a bare Dialog means the method without
        // arguments, which hides the imported one.
        var dialog = Ui.Dialog(
            titleTerm: "",
            width: 560,
            Paragraph("", TextStyles.Body with { Size = 23 }).Padded(8, 14).As(out var body),
            Row(
                    14,
                    Answer("Cancel", Tone.Red, out var cancel).OnEscape(),
                    Answer("Confirm", Tone.Green, out var confirm)
                )
                .Wide()
        );

        // Only an answer closes it.
        dialog.Close.Hidden();
        // The title's element is its parent object, not the label alone, so acting on that element
        // takes in whatever surrounds the text.
        var view = new UIDialogView
        {
            EntityProvider = dialog.Root.SceneObject.Add(new EntityProvider()),
            Title = Part(dialog.Title) with { ElementObject = dialog.Title.SceneObject.Parent! },
            Body = Part(body),
            ConfirmationButton = confirm,
            CancellationButton = cancel,
        };
        return dialog.Hosting(view).Named("Dialog");
    }

    public static Widget Toast() =>
        Ui.Toast(out var body).Named("Toast").Hosting(new UIToastView { Body = Part(body) });

    // It stands above the other toast's place, since both can be shown at once.
    public static UIToastMessageView Message()
    {
        var plate = Ui.Toast(out var message).Named("Message").At(Anchors.Bottom, up: 230).Hidden();
        return plate.SceneObject.Add(
            new UIToastMessageView
            {
                Message = message,
                Duration = MessageSeconds,
                Entrance = plate.Pop(0.08f),
            }
        );
    }

    private static ModalConstructionElement<Label> Part(LocalizedLabel label) =>
        new(label.SceneObject, label, new(label));

    /// <summary>
    /// The caption is created here but handed out inside the part, since its text is unknown until
    /// the dialog is filled. Two answers at their least width need 2 * 190 + 14 = 394 units, within
    /// the dialog's 560.
    /// </summary>
    private static Button Answer(string name, Tone tone, out ModalConstructionElement<Button> part)
    {
        var button = Button(tone, Text("", TextStyles.On(tone)).As(out var caption)).Named(name).AtLeast(190);
        part = new(button.SceneObject, button, new(caption));
        return button;
    }
}
