using Platform.Localization;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Controls;
using Velmora.Content.Models;
using Velmora.Content.Screens.Kit;
using static Velmora.Content.Screens.Kit.Ui;
using static Velmora.Content.StandIns.StandInKit;

namespace Velmora.Content.StandIns.Consent;

internal static class ConsentScreen
{
    private static readonly PanelStyle Clear = new(Color.White.WithAlpha(0));

    // It keeps low and darkens nothing, so that the game's name on the loading picture is the first thing seen.
    public static Dialog Build(Action<bool> answer)
    {
        var dialog = Form(answer);
        dialog.Frame.At(Anchors.Bottom);
        return dialog.Over(Clear);
    }

    private static Dialog Form(Action<bool> answer) =>
        Page(
            "StandIns/consent.title",
            "StandIns/consent.notice",
            Illustrated(Tone.Sky, Icons.Shield, Paragraph("StandIns/consent.question").Aligned(Anchors.Left)),
            Paragraph("StandIns/consent.note", TextStyles.Note),
            Languages(),
            Row(
                16,
                Answer(StandInButtons.DeclineConsent, Tone.Blue, "StandIns/consent.decline", () => answer(false)),
                Answer(StandInButtons.AcceptConsent, Tone.Green, "StandIns/consent.accept", () => answer(true))
            )
        );

    // The form comes before the settings can be reached, and nobody should consent to what they cannot read.
    private static Widget Languages()
    {
        var (row, group) = (Row(8).Wide(320), new ToggleGroup());
        foreach (var language in Localizer.Languages)
        {
            var tab = Tab(group, $"StandIns/consent.{language}");
            tab.IsOn |= language == Localizer.Language;
            tab.Changed += isOn => Localizer.Language = isOn ? language : Localizer.Language;
            row.Holding(tab);
        }

        return row;
    }
}
