/*
 * Builds the shop dialog with its tabs and pages, the separate no-ads screen, and the roster asset
 * that lists the products. Shop gathers the views from its tab, page and counter builders and
 * hands them to UIShopScreen, which gets the references it needs to switch between them. Product
 * cards are made later from a template, one pool for each category. Both places that show the
 * no-ads offer share OfferView, BuyButton and BundleItems and differ only in layout, so a change
 * to those helpers reaches both.
 */
using Platform.Drawing;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Text;
using Velmora.Content.Ids;
using Velmora.Content.Models;
using Velmora.Content.Models.Items;
using Velmora.Content.Screens.Kit;
using Velmora.Game.Common.Roster;
using Velmora.Game.Shop.Offers.View;
using Velmora.Game.Shop.Settings;
using Velmora.Game.Shop.View;
using Velmora.Game.UI.Hud.View;
using Velmora.Game.UI.Widgets;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens;

/// <summary>The shop with its four tabs, and the no-ads offer on a screen of its own.</summary>
internal static class ShopScreens
{
    private const float Width = 900;

    // Low enough that the dialog clears the HUD's counters above it in a landscape window. An upright window has room
    // for more rows of cards between the counters and the buttons below.
    private const float LeastHeight = 596;
    /// <summary>
    /// The number of entries built for an offer; a bundle with more items than this has no widgets
    /// for the rest.
    /// </summary>
    private const int BundleSize = 4;

    // A card's no-ads mark stands above its top edge, and a second row of cards must not put it over the one above.
    private const float MarkRoom = 14;

    // Where the frame may stretch: below the HUD's counters, even in two rows, and above its buttons.
    private static readonly Insets ClearOfHud = new(22, 150, 22, 124);

    private static readonly TextStyle NameStyle = TextStyles.Body with { Size = 18 };
    private static readonly Vector2 CardSize = new(170, 256);
    private static readonly ObjectTemplate CardTemplate = new("ShopProductCard", ProductCard);

    /// <summary>
    /// A lazy view of the product table. The roster and the category lists both draw on that table,
    /// so they hold the same ShopProduct instances and a change to one is seen through the other.
    /// </summary>
    private static IEnumerable<ShopProduct> All => ShopProducts.All.Select(entry => entry.Product);

    public static void AddTo(AssetCatalog catalog) =>
        catalog.Add("ShopProductsRoster", () => new ShopProductsRoster { roster = new(All) });

    /// <summary>
    /// The IAPs page alone starts visible; the other three begin hidden in the same box. The locked
    /// messages reuse the terms of the two coming-soon pages, so the toast and the page say the
    /// same.
    /// </summary>
    public static Widget Shop()
    {
        var tabs = new ToggleGroup();
        var dialog = Dialog(
            "Shop/title",
            Width,
            Row(10, Text("Shop/hint", TextStyles.Note).Wide().Aligned(Anchors.Left), Currencies(out var currencies))
                .Wide(),
            Row(
                    4,
                    ShopTab(tabs, "Shop/tabs.iaps", out var iapsTab),
                    ShopTab(tabs, "Shop/tabs.packs", out var packsTab),
                    ShopTab(tabs, "Shop/tabs.dailyOffers", out var dailyOffersTab),
                    ShopTab(tabs, "Shop/tabs.specials", out var specialsTab)
                )
                .Wide(),
            Box(
                    IAPsPage(out var iapsPage),
                    ComingSoon("Shop/packs.soon").As(out var packsPage).Hidden(),
                    ComingSoon("Shop/dailyOffers.soon").As(out var dailyOffersPage).Hidden(),
                    SpecialsPage(out var noAdsOffer).As(out var specialsPage).Hidden()
                )
                .Wide()
                .Tall()
        );
        // The frame grows with the window but asks for at least 596 units, with a width minimum of
        // 0 because the dialog's own width applies. With the 150 above and 124 below, that comes
        // to 870 units of height.
        dialog.Frame.Tall().AtLeast(0, LeastHeight).Spaced(ClearOfHud);
        var toast = ModalScreens.Message();
        var screen = new UIShopScreen
        {
            StaticValuables = currencies,
            IapsIAPPage = iapsPage,
            PacksIAPPage = packsPage.SceneObject,
            DailyOffersIAPPage = dailyOffersPage.SceneObject,
            SpecialsIAPPage = specialsPage.SceneObject,
            IapsTab = iapsTab,
            PacksTab = packsTab,
            DailyOffersTab = dailyOffersTab,
            SpecialsTab = specialsTab,
            NoAdsOffer = noAdsOffer,
            ToastMessageView = toast,
            LockedPacksMessage = "Shop/packs.soon",
            LockedDailyOffersMessage = "Shop/dailyOffers.soon",
        };
        // Message returns a view, so its widget is fetched from the same object. It comes after
        // the dialog so that it is drawn over it.
        return Sheet(dialog.Hosting(screen), toast.SceneObject.Get<Widget>()).Named("ShopScreen");
    }

    /// <summary>The offer that the HUD's no-ads button opens.</summary>
    public static Widget NoAdsOffer()
    {
        var buy = BuyButton(out var price, out var buyButton).AtLeast(260).Tall(64);
        // Four tiles of 104 with gaps of 12 need 452 units, which fits the 600-wide dialog.
        // Building this column also fills items, so OfferView can only be called afterwards.
        var offer = Column(
                14,
                NoAdsEmblem(120),
                Paragraph("NoAds/about").Aligned(Anchors.Centre).Padded(12, 0),
                Text("NoAds/bundle", TextStyles.Note),
                Row(12, [.. BundleItems(out var items, BundleTile)]),
                buy
            )
            .Wide();
        var view = OfferView(offer, items, price, buyButton);
        return Dialog("NoAds/title", width: 600, offer)
            .Hosting(new UINoAdsOfferScreen { OfferView = view })
            .Named("NoAdsOfferScreen");
    }

    private static Widget Currencies(out StaticValuablesHudView view)
    {
        // Kept as an array because it is read twice, for the widgets in the row and for the view;
        // both must see the same two counters.
        ReservedValuableView[] counters = [Counter(ValuableIds.Gold), Counter(ValuableIds.Gems)];
        return Row(6, [.. counters.Select(slot => slot.View.SceneObject.Get<Widget>())])
            .With(view = new StaticValuablesHudView(counters));
    }

    /// <summary>
    /// Ties a counter to the id of its valuable, so that the HUD view can tell which amount belongs
    /// in which pill. The Pop animation acts on the whole pill, not on the number alone.
    /// </summary>
    private static ReservedValuableView Counter(string valuableId)
    {
        var pill = Ui.Counter(ValuableLooks.Of(valuableId).Icon, out var icon, out var count).Wide(132);
        var view = pill.SceneObject.Add(
            new ValuableHudView
            {
                Icon = icon,
                Counter = count,
                ChangeAnimation = pill.Pop(0.16f),
            }
        );
        return new(valuableId, view);
    }

    // A tab that a padlock covers while it is locked. Its name is the toggle's look, or the padlock's caption.
    private static Widget ShopTab(ToggleGroup group, string term, out UIShopTabView view)
    {
        // The toggle joins the shared group, which links the four tabs' choices. Its default
        // spacing replaces whatever Tab sets, as the box below does the spacing.
        var toggle = Tab(group, term).Spaced(default).Named(term);
        var locked = Row(
            6,
            Image(Icons.Lock, 28),
            Text(term, TextStyles.Body with { Size = 19, Color = Inks.SoftBrown })
        );
        // Stretched over the toggle and placed after it, so that while it is shown it takes the
        // clicks and the tab cannot be chosen. The view gets it as its own button to answer such
        // clicks.
        var padlock = Clickable(Plate(Plates.Candy(Tone.Grey, 14) with { Gloss = 0 }).Stretched(), locked)
            .Named($"{term}.locked")
            .Stretched()
            .Padded(8, 0)
            .Hidden();
        // A square of 14 turned by 45 degrees is a diamond about 19.8 across. It is lowered by 7
        // at the tab's bottom edge, and the box leaves 8 below for it.
        var marker = Plate(Plates.Face(Tone.Blue, 3)).Sized(14).Turned(45).Pinned(Anchors.Bottom, up: -7).Hidden();
        var badge = Badge().Hidden();
        return Box(toggle, marker, padlock, badge)
            .Sized(Length.Fill, 44)
            .Spaced(new Insets(2, 2, 2, 8))
            .With(
                view = new UIShopTabView
                {
                    Toggle = toggle,
                    LockButton = padlock,
                    ActiveLayout = marker.SceneObject,
                    Notifier = badge.SceneObject,
                    AvailableName = toggle.SceneObject,
                    LockedName = locked.SceneObject,
                }
            );
    }

    /// <summary>
    /// Each section pairs a heading icon with a category. The resources section borrows the picture
    /// of wood, though its list also holds stone, planks and ingots.
    /// </summary>
    private static Widget IAPsPage(out UIShopIAPPageContent view)
    {
        var page = Scrolling(
            Column(
                16,
                Category("Shop/category.gold", ValuableIds.Gold, ShopCategory.SoftCurrencies, out var gold),
                Category("Shop/category.gems", ValuableIds.Gems, ShopCategory.HardCurrencies, out var gems),
                Category("Shop/category.resources", ValuableIds.Wood, ShopCategory.GameResources, out var goods)
            )
        );
        return page.With(
            view = new UIShopIAPPageContent
            {
                SoftCurrencies = gold,
                HardCurrencies = gems,
                GameResources = goods,
            }
        );
    }

    // Hidden until it is given its first card.
    private static Widget Category(string term, string iconId, ShopCategory kind, out UIShopCategoryView view)
    {
        // The thin plate has a filling width, so it draws a rule from the end of the title to the
        // edge of the page.
        var heading = Row(
                8,
                Image(ValuableLooks.Of(iconId).Icon, 36),
                Text(term, TextStyles.Heading),
                Plate(Plates.PaleTrack).Sized(Length.Fill, 4)
            )
            .Wide();
        // Cells are 170 by 270: the card's 256 plus the 14 of MarkRoom. ProductCard leaves those
        // 14 free on top, so the visible card keeps its size. Change the two places together.
        var cards = Grid(CardSize + new Vector2(0, MarkRoom), gap: 10);
        // ProductsList keeps the order of ShopProducts.All, so that table also sets the order of
        // the cards. The pool has only the template; the grid goes to the view as ItemsContainer.
        return Column(8, Anchors.Left, heading, cards)
            .Wide()
            .Hidden()
            .With(
                view = new UIShopCategoryView
                {
                    ProductsPool = new() { prefab = CardTemplate },
                    ProductsList = [.. ShopProducts.All.Where(entry => entry.Category == kind).Select(e => e.Product)],
                    ItemsContainer = cards.SceneObject,
                }
            );
    }

    /// <summary>
    /// Built blank, with null for the picture and empty or placeholder texts, because the same card
    /// can serve any product. UIShopProductView holds each part to be filled in.
    /// </summary>
    private static SceneObject ProductCard()
    {
        var mark = Ribbon(Tone.Red, 30, Text("Shop/noAdsMark", TextStyles.On(Tone.Red, 16)))
            .Pinned(Anchors.Top, up: 2)
            .Hidden();
        // Only a plate painted like a button. The whole card is the Clickable, so a press on the
        // price or on the picture is the same purchase action.
        var price = Plate(Plates.Candy(Tone.Green, 14), Value("", TextStyles.On(Tone.Green, 24)).As(out var priceText))
            .Sized(Length.Fill, 48)
            .Padded(10, 0);
        // The mark comes after the plates so that it lies on top, and outside the column so that
        // showing it does not shift the name or picture. The name gets 2.5 * 18 = 45 units of
        // height whatever its length, which keeps the pictures of a row level.
        var card = Clickable(
                Plate(Plates.Card).Stretched(),
                Column(
                        4,
                        // Two lines, so that a long name keeps a readable size.
                        Paragraph("", NameStyle)
                            .As(out var name)
                            .Tall(2.5f * NameStyle.Size)
                            .Spaced(new Insets(0, 12, 0, 0)),
                        Tile(Tone.Sky, 104, Image(null, 92).As(out var icon)),
                        Row(2, Value("×", TextStyles.Heading), Value("0", TextStyles.Heading).As(out var amount)),
                        price
                    )
                    .Stretched()
                    .Padded(10, 10),
                mark
            )
            .Wide()
            .Tall()
            .Spaced(new Insets(0, MarkRoom, 0, 0));
        return card.Named("ShopProduct")
            .With(
                new UIShopProductView
                {
                    Icon = icon,
                    Amount = amount,
                    Price = priceText,
                    Name = name,
                    NoAdsMark = mark.SceneObject,
                    Button = card,
                }
            )
            .SceneObject;
    }

    /// <summary>
    /// The view sits on the banner, not on the page, so the offer can be hidden while the page and
    /// its other text remain.
    /// </summary>
    private static Widget SpecialsPage(out UINoAdsOfferView view)
    {
        var buy = BuyButton(out var price, out var buyButton).AtLeast(220);
        var banner = Plate(
                Plates.MarkedCard,
                NoAdsEmblem(112),
                Column(
                        8,
                        Anchors.Left,
                        Text("NoAds/title", TextStyles.Heading with { Size = 28 }),
                        Paragraph("NoAds/about", TextStyles.Note).Aligned(Anchors.Left),
                        Row(8, [.. BundleItems(out var items, BundleChip)]),
                        buy
                    )
                    .Wide()
            )
            .InRow(16)
            .Wide()
            .Padded(16, 14)
            .Named("NoAdsOffer");
        view = OfferView(banner, items, price, buyButton);

        // Reads as well beneath the offer as on a page without one.
        var more = Column(
            10,
            Image(Icons.Chest, 88),
            Paragraph("Shop/specials.more", TextStyles.Note).Aligned(Anchors.Centre).AtMost(460)
        );
        // The two spacers share the free height and centre the closing text in it. With the banner
        // hidden, that is the whole page; with it shown, the part beneath.
        return Column(0, banner.Hidden(), Spacer(), more, Spacer()).Wide().Tall();
    }

    private static Widget ComingSoon(string term) =>
        Column(10, Image(Icons.Lock, 96), Paragraph(term, TextStyles.Note).Aligned(Anchors.Centre).AtMost(460))
            .Wide()
            .Tall();

    /// <summary>
    /// The view goes on the offer's own object. The items, price and button must be those built
    /// into that same offer, or the view would fill widgets that stand elsewhere.
    /// </summary>
    private static UINoAdsOfferView OfferView(Widget offer, OneOfferItemView[] items, Label price, SimpleButton buy) =>
        offer.SceneObject.Add(
            new UINoAdsOfferView
            {
                OfferItemsViews = items,
                PriceText = price,
                BuyButton = buy,
            }
        );

    /// <summary>
    /// Returns the button for the caller to size and place, and hands out its SimpleButton for the
    /// view to listen to. The price is an empty label until the view fills it.
    /// </summary>
    private static Button BuyButton(out Label price, out SimpleButton button) =>
        Button(Tone.Green, Value("", TextStyles.On(Tone.Green, 28)).As(out price))
            .Named("BuyNoAds")
            .AsSimple(out button);

    /// <summary>
    /// Makes the hidden entries of a bundle in the look that build gives them. Each widget from
    /// build must carry a OneOfferItemView on its own object, as Item ensures, because the views
    /// are fetched from there.
    /// </summary>
    private static IEnumerable<Widget> BundleItems(out OneOfferItemView[] views, Func<Widget> build)
    {
        // ToArray runs build exactly four times. Left lazy, the query would run again for the
        // caller, and the views would belong to widgets that are not on the screen.
        var widgets = Enumerable.Range(0, BundleSize).Select(_ => build().Hidden()).ToArray();
        views = [.. widgets.Select(widget => widget.SceneObject.Get<OneOfferItemView>())];
        return widgets;
    }

    // An entry of the bundle on the offer's own screen.
    private static Widget BundleTile() =>
        Item(
            Plate(Plates.Card).Sized(104, 112).InColumn(2).Padded(4, 6),
            Image(null, 64),
            Value("0", TextStyles.Heading)
        );

    // An entry of the bundle in the shop's banner.
    private static Widget BundleChip() =>
        Item(Plate(Plates.Well).InRow(4).Padded(10, 4).Tall(44), Image(null, 36), Value("0", TextStyles.Heading));

    /// <summary>
    /// Gives both looks of an entry the same inner parts, so the offer view can fill either without
    /// knowing which it has.
    /// </summary>
    private static Widget Item(Panel plate, Picture icon, Label count) =>
        plate.Holding(icon, count).With(new OneOfferItemView { IconView = icon, CountText = count });

    /// <summary>
    /// The parts are shares of the size, so the emblem keeps its proportions: at 120 the picture is
    /// 74.4 and the slanting bar 93.6 by 10.8. The outline stays 3 at any size.
    /// </summary>
    private static Widget NoAdsEmblem(float size) =>
        Disc(
            Tone.Red,
            size,
            Image(Icons.Advert, size * 0.62f),
            Plate(Plates.Face(Tone.Red, PanelStyle.Round) with { Edge = Color.White, Outline = 3 })
                .Sized(size * 0.78f, size * 0.09f)
                .Turned(45)
        );
}
