/*
 * Builds the advert page, with one tip, a ring that fills as the seconds run out, and a button to
 * skip. Rewarded and Interstitial differ only in the hint beside the ring. Overlay.AskAsync calls
 * one of them with the action that takes the answer, then opens the dialog it gets back. The
 * countdown gives true at its end and the button gives false; the overlay keeps the first answer.
 */
using Platform.Drawing;
using Platform.Storage;
using Platform.Tweens;
using Platform.UI;
using Velmora.Content.Models;
using Velmora.Content.Screens.Kit;
using static Velmora.Content.Screens.Kit.Ui;
using static Velmora.Content.StandIns.StandInKit;

namespace Velmora.Content.StandIns.Adverts;

/// <summary>The placeholder advert: a tip above a countdown. It answers yes at its end, and no when it is skipped.</summary>
internal static class AdvertScreen
{
    private const float Seconds = 5;
    private const string NextTipKey = "standIns.nextTip";

    private static readonly PanelStyle Backdrop = new(Color.Hex(0x2F8DEE), Color.Hex(0x1B2350), Radius: 0);

    /// <summary>
    /// The stored position points into this list, so its order is the order of showing, and
    /// inserting a tip shifts which one comes next.
    /// </summary>
    private static readonly (string Term, Icon Icon, Tone Tone)[] Tips =
    [
        ("StandIns/tip.quest", Icons.Quest, Tone.Sky),
        ("StandIns/tip.backpack", Icons.Backpack, Tone.Green),
        ("StandIns/tip.market", Icons.Shop, Tone.Amber),
        ("StandIns/tip.tools", Icons.Axe, Tone.Sky),
        ("StandIns/tip.fishing", Icons.FishingRod, Tone.Blue),
        ("StandIns/tip.treasure", Icons.Chest, Tone.Violet),
        ("StandIns/tip.workers", Icons.Hammer, Tone.Green),
        ("StandIns/tip.dodge", Icons.Sword, Tone.Red),
    ];

    public static Dialog Rewarded(Action<bool> answer) => Build("StandIns/advert.rewarded", answer);

    public static Dialog Interstitial(Action<bool> answer) => Build("StandIns/advert.interstitial", answer);

    private static Dialog Build(string hintTerm, Action<bool> answer)
    {
        var dialog = Page(
            "StandIns/advert.title",
            "StandIns/advert.notice",
            NextTip(),
            Row(
                    14,
                    Ring(Tone.Green, out var ring, 72, Value("", TextStyles.Heading).As(out var secondsLeft)),
                    Paragraph(hintTerm, TextStyles.Note).Aligned(Anchors.Left),
                    Answer(StandInButtons.SkipAdvert, Tone.Blue, "StandIns/advert.skip", () => answer(false))
                        .AtLeast(170)
                        .OnEscape()
                )
                .Wide()
        );

        // Sets the ring and the number before the tween's first step, as the number is built with
        // empty text.
        ShowTimeLeft(Seconds);
        // Linear and unscaled, so that the number counts real seconds even while the game is
        // paused.
        Tween
            .Value(ring, Seconds, 0, Seconds, ShowTimeLeft)
            .WithEase(Ease.Linear)
            .Unscaled()
            .OnComplete(() => answer(true));
        return dialog.Over(Backdrop);

        void ShowTimeLeft(float seconds)
        {
            // With 3.2 s left the ring is 0.36 full and the number reads 4; rounding up keeps 0
            // for the very end.
            ring.Fill = 1 - seconds / Seconds;
            secondsLeft.SetNumber((int)MathF.Ceiling(seconds));
        }
    }

    // The tips take turns: drawing one by chance would change what the game draws next.
    private static Panel NextTip()
    {
        const float swayDegrees = 5;
        const float swaySeconds = 1.2f;

        // A stored position outside the list is brought back into it: 9 would show the last tip,
        // 7.
        var index = Math.Clamp(Preferences.GetInt(NextTipKey), 0, Tips.Length - 1);
        // Moves on when the page is built, so a skipped advert uses up its tip too. After 7 comes
        // 0.
        Preferences.SetInt(NextTipKey, (index + 1) % Tips.Length);
        var (term, icon, tone) = Tips[index];

        // Starts at one end of the swing, so that the endless yoyo passes evenly through upright,
        // 1.2 s each way.
        var picture = Image(icon, 190).Turned(-swayDegrees);
        picture
            .SceneObject.RotateLocalTo(Rotations.Euler(new Vector3(0, 0, swayDegrees)), swaySeconds)
            .WithEase(Ease.InOutSine)
            .LoopForever(yoYo: true)
            .Unscaled();
        return Card(Tile(tone, 220, picture).Wide(), Paragraph(term, TextStyles.Heading).AtLeast(0, 76))
            .InColumn(8)
            .Padded(12);
    }
}
