/*
 * Builds the backpack screen: a dialog with a carried page and a catalogue page, and a second
 * dialog that explains rarities. Each page method returns its widget and hands out the view that
 * drives it, and Inventory gathers those views into one screen view. The pages hold no items when
 * built; their pools get templates that make tiles through ResourceTile and CatalogueEntry. The
 * Rarities table feeds both the catalogue's filters and the rarity note. AddTo registers the
 * settings apart from all this.
 */
using Platform.UI;
using Platform.UI.Controls;
using Velmora.Content.Models;
using Velmora.Content.Screens.Kit;
using Velmora.Game.InventoryFeature.Settings;
using Velmora.Game.InventoryFeature.View;
using Velmora.Game.ValuablesFeature.Settings;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens;

/// <summary>The backpack's two pages, and the note on rarities.</summary>
internal static class InventoryScreens
{
    /// <summary>
    /// Both pages take this height, so the dialog keeps its size when one gives way to the other.
    /// </summary>
    private const float PageHeight = 420;

    private static readonly Vector2 TileSize = new(118, 112);
    private static readonly ObjectTemplate TileTemplate = new("InventoryTile", ResourceTile);
    private static readonly ObjectTemplate EntryTemplate = new("CatalogueEntry", CatalogueEntry);

    /// <summary>
    /// Row order is the order of the filters and of the note's cards. Each name becomes part of
    /// text keys: Rare needs both Inventory/Rare and Inventory/Rare.about, so a new or renamed
    /// rarity needs its texts too.
    /// </summary>
    private static readonly (ValuableItemRarity Rarity, Tone Tone)[] Rarities =
    [
        (ValuableItemRarity.Common, Tone.Wood),
        (ValuableItemRarity.Uncommon, Tone.Green),
        (ValuableItemRarity.Rare, Tone.Blue),
        (ValuableItemRarity.Epic, Tone.Violet),
    ];

    public static void AddTo(AssetCatalog catalog) =>
        catalog.Add(
            "InventorySettings",
            () =>
                new InventorySettings
                {
                    CantDropItemFromRaftMessage = "Inventory/cantDropFromRaft",
                    InventoryFullMessage = "Inventory/full",
                }
        );

    public static Widget Inventory()
    {
        // Joins the two page tabs only; the locked tab's toggle stays outside the group.
        var tabs = new ToggleGroup();
        var dialog = Dialog(
            "Inventory/title",
            width: 714,
            Row(
                    4,
                    PageTab(Tab(tabs, "Inventory/carried"), out var carried),
                    PageTab(Tab(tabs, "Inventory/catalogue"), out var catalogue),
                    LockedTab(out var locked)
                )
                .Wide(),
            CarriedPage(out var carriedPage),
            CataloguePage(out var cataloguePage).Hidden()
        );
        // Made ahead of its dialog, because the screen refers to it here and the note's dialog
        // hosts the same instance below.
        var rarities = new UIResourceRarityInfoView();
        var toast = ModalScreens.Message();
        var screen = dialog.Hosting(
            new UIResourceInventoryScreen
            {
                ResourcesTab = carried,
                InfoTab = catalogue,
                LockedTabs = [locked],
                ResourcesPage = carriedPage,
                InfoPage = cataloguePage,
                ResourceRarityInfoView = rarities,
                ToastMessageView = toast,
                LockedTabsMessage = "Inventory/lockedTab",
            }
        );
        // Later children lie over earlier ones, so the note covers the backpack and the message
        // covers both. The sheet itself stays active, while Hosting leaves each of the two dialogs
        // hidden.
        return Sheet(screen, RarityNote().Hosting(rarities), toast.SceneObject.Get<Widget>()).Named("Backpack");
    }

    private static Toggle PageTab(Toggle toggle, out UIResourceInventoryTabView view) =>
        toggle.With(view = new() { Toggle = toggle });

    /// <summary>
    /// The view is given a toggle as the page tabs' views are, but a hidden one that cannot be
    /// pressed; what the player sees and presses is the padlock button.
    /// </summary>
    private static Widget LockedTab(out UIResourceInventoryTabView view)
    {
        var padlock = Button(Tone.Grey, Image(Icons.Lock, 32)).Named("LockedTab").Sized(70, 44).Padded(0);
        return Box(New(new Toggle()).Hidden().As(out var toggle), padlock)
            .Spaced(new Insets(2, 2, 2, 6))
            .With(view = new() { Toggle = toggle, LockButton = padlock });
    }

    private static Widget CarriedPage(out UIResourceInventoryPageView view)
    {
        var load = Pill(
            Image(Icons.Backpack, 48),
            Row(2, Value().As(out var total), Value("/"), Value().As(out var capacity)).Padded(new Insets(2, 0, 10, 0))
        );
        // The grid inside the scroller is handed out, not the scroller, so that the view's tiles
        // land in the grid.
        var page = Column(
            10,
            Scrolling(Grid(TileSize, gap: 8).Wide().As(out var tiles)),
            Row(
                    12,
                    load,
                    Text("Inventory/dropHint", TextStyles.Note).Wide(),
                    Button(Tone.Red, "Inventory/drop").Named("Drop").As(out var drop)
                )
                .Wide()
        );
        view = new()
        {
            Container = tiles.SceneObject,
            DropItemsButton = drop,
            ItemsCounter = total,
            CapacityValue = capacity,
            ResourceItemViewPool = new() { prefab = TileTemplate },
        };
        return page.Sized(Length.Fill, PageHeight).With(view);
    }

    private static Widget CataloguePage(out UIResourcesInfoPage view)
    {
        var group = new ToggleGroup();
        // The first button passes no rarity; the four rows of the table add one each, which makes
        // five. Spreading the query into an array runs it once, so the row of tabs and the view
        // share the same toggles. Kept as a lazy query, it would build new toggles on each pass.
        RarityFilterButton[] filters =
        [
            new(Tab(group, "Inventory/all", Tone.Amber)),
            .. Rarities.Select(row => new RarityFilterButton(
                Tab(group, $"Inventory/{row.Rarity}", row.Tone),
                isFilter: true,
                row.Rarity
            )),
        ];
        var about = RoundButton(Tone.Blue, Signs.Alert, 40).Named("Rarities");
        var page = Column(
            6,
            Row(0, [.. filters.Select(filter => filter.toggle)]).Wide(),
            Scrolling(Grid(TileSize with { Y = 92 }, gap: 8).Wide().As(out var entries)),
            Row(10, Text("Inventory/findHint", TextStyles.Note).Wide(), about).Wide()
        );
        view = new()
        {
            ResourcesValueInfoButton = about,
            Container = entries.SceneObject,
            ResourceInfoItemViewPool = new() { prefab = EntryTemplate },
            RarityFilterButtons = filters,
        };
        return page.Sized(Length.Fill, PageHeight).With(view);
    }

    /// <summary>
    /// Returns the Dialog record and not a widget, so that Hosting can scale the frame alone while
    /// the root fades.
    /// </summary>
    private static Dialog RarityNote() =>
        Dialog(
            "Inventory/rarities",
            width: 520,
            [
                .. Rarities.Select(row =>
                    Card(
                        Tile(row.Tone, 54, Image(Icons.Star, 40)),
                        Column(
                                2,
                                Anchors.Left,
                                Text($"Inventory/{row.Rarity}", TextStyles.Heading),
                                Text($"Inventory/{row.Rarity}.about", TextStyles.Note)
                            )
                            .Wide()
                    )
                ),
            ]
        );

    private static SceneObject ResourceTile()
    {
        // Floats over the whole tile without taking room; the offset of -8, -8 draws the tick in
        // from the corner.
        var selection = Plate(Plates.MarkedCard, Mark(Signs.Tick, 24, Inks.Gain).At(Anchors.TopRight, -8, -8))
            .Stretched()
            .Hidden();
        // Order matters: the selection covers the plain card but stays beneath the icon and
        // amount.
        var button = Clickable(
            Plate(Plates.Card).Stretched(),
            selection,
            Column(0, Image(null, 66).As(out var icon), Value("0", TextStyles.Heading).As(out var amount))
        );
        return button
            .Wide()
            .Tall()
            .With(
                new UIResourceItemView
                {
                    Icon = icon,
                    Amount = amount,
                    Button = button,
                    Selection = selection.SceneObject,
                }
            )
            .SceneObject;
    }

    private static SceneObject CatalogueEntry()
    {
        // The search mark and the padlock both start active, unlike a tile's selection, and the
        // view receives their objects to switch them.
        var button = Clickable(
            Plate(Plates.Card).Stretched(),
            Column(0, Image(null, 56).As(out var icon), Text("", TextStyles.Body with { Size = 18 }).As(out var name))
                .Padded(4, 0),
            Mark(Signs.Search, 20, Inks.Link).At(Anchors.TopRight, -8, -8).As(out var search),
            Image(Icons.Lock, 48).As(out var padlock)
        );
        var view = new UIResourceInfoItemView
        {
            LocalizeName = name,
            Icon = icon,
            SearchIcon = search.SceneObject,
            LockedLayout = padlock.SceneObject,
            Button = button,
        };
        return button.Wide().Tall().With(view).SceneObject;
    }
}
