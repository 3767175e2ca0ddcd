/*
 * Builds the dialog that shows one listing with its icon, name and price, and asks whether to buy
 * it. It keeps no state and sells nothing: the choice goes back through the answer callback, true
 * for buying and false for cancelling, and the caller acts on it.
 */
using Platform.UI;
using Velmora.Content.Screens;
using Velmora.Content.Screens.Kit;
using static Velmora.Content.Screens.Kit.Ui;
using static Velmora.Content.StandIns.StandInKit;

namespace Velmora.Content.StandIns.Store;

internal static class PurchaseScreen
{
    /// <summary>
    /// Escape is bound to the cancel button, so it answers false too and does not leave the caller
    /// waiting.
    /// </summary>
    public static Dialog Build(StoreListing listing, Action<bool> answer) =>
        Page(
            "StandIns/store.title",
            "StandIns/store.notice",
            Illustrated(
                Tone.Amber,
                ShopProducts.IconOf(listing.Id),
                Column(
                    4,
                    Anchors.Left,
                    Text(listing.NameTerm, TextStyles.Heading with { Size = 29 }),
                    Value(listing.Price, TextStyles.Heading with { Color = Inks.Gain })
                )
            ),
            Paragraph("StandIns/store.note", TextStyles.Note),
            Row(
                16,
                Answer(StandInButtons.CancelPurchase, Tone.Red, "StandIns/store.cancel", () => answer(false))
                    .OnEscape(),
                Answer(StandInButtons.ConfirmPurchase, Tone.Green, "StandIns/store.buy", () => answer(true))
            )
        );
}
