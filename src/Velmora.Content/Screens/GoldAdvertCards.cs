/*
 * Builds the card that offers gold for watching an advert. Its button has two faces of equal size,
 * one with the amount of gold and one with the remaining wait, and the view handed out through
 * Card holds both faces and their labels. Filling in the numbers and swapping the faces is left to
 * that view.
 */
using Platform.Animation;
using Platform.UI;
using Velmora.Content.Ids;
using Velmora.Content.Models;
using Velmora.Content.Models.Items;
using Velmora.Content.Screens.Kit;
using Velmora.MainMode.Buildings.Advertising.View;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens;

/// <summary>The card beneath a building's upgrades that pays gold for an advert, and then rests for a while.</summary>
internal static class GoldAdvertCards
{
    public const string ButtonName = "GoldAdvert";

    private const float ButtonWidth = 190;

    /// <summary>
    /// The advert icon swells to 1.12 at 0.6 seconds, half of the loop. The controller is built
    /// once and shared by later cards.
    /// </summary>
    private static AnimatorController Beckoning =>
        field ??= AnimatorController.Playing(
            AnimationClip.Loop("Beckon", seconds: 1.2f).Scale(AnimationClip.Self, (0, 1f), (0.5f, 1.12f))
        );

    public static Panel Card(out UIHeroHouseAdvertisingButton view)
    {
        var gold = ValuableLooks.Of(ValuableIds.Gold).Icon;
        var ready = Face(
            Tone.Violet,
            Image(Icons.Advert, 44).With(new Animator(Beckoning) { IsUnscaled = true }),
            Image(gold, 38),
            Value("0", TextStyles.On(Tone.Violet)).As(out var count)
        );
        // Hidden at first, so a new card shows the offer until the view says otherwise.
        var resting = Face(Tone.Grey, Image(Icons.Clock, 40), Value("00:00", TextStyles.On(Tone.Grey)).As(out var left))
            .Hidden();
        view = new UIHeroHouseAdvertisingButton
        {
            ReadyState = ready.SceneObject,
            CooldownState = resting.SceneObject,
            GoldCount = count,
            Cooldown = left,
        };
        var button = Clickable(ready, resting).Named(ButtonName).Spaced(new Insets(2, 2, 2, 6)).With(view);
        var caption = Column(
            4,
            Anchors.Left,
            Text("GoldAdvert/title", TextStyles.Heading),
            Text("GoldAdvert/hint", TextStyles.Note)
        );
        // Ui is written out because this class has a Card method of its own, which hides the one
        // imported from Ui.
        return Ui.Card(Tile(Tone.Amber, 78, Image(gold, 64)), caption.Wide(), button).Named("GoldAdvertCard");
    }

    private static Panel Face(Tone tone, params ReadOnlySpan<Widget> content) =>
        Plate(Plates.Candy(tone), content).InRow(6).Padded(14, 0).Sized(ButtonWidth, 56);
}
