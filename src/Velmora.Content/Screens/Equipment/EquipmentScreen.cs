/*
 * Builds the widgets of the equipment screen and wires them to the views that drive it. Build
 * makes the popup and the two panes, puts the panes into a dialog, then looks through the finished
 * dialog for the views the panes attached to their own widgets and hands them to one
 * EquipmentScreenUI. The helpers return widgets; labels, buttons and row containers that a view
 * must reach come back through out parameters. The tree therefore has to be complete before the
 * search starts. Nothing here reacts to input or fills in item data: the code lays out, names and
 * connects.
 */
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Controls;
using Quorrel.Extensions.EntityFilter;
using Velmora.Content.Models;
using Velmora.Content.Screens.Kit;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Screen.Data;
using Velmora.Game.Equipment.Screen.View;
using Velmora.Game.Equipment.Screen.View.Grids;
using Velmora.Game.Equipment.Screen.View.Popup;
using Velmora.Game.Equipment.Screen.View.Slots;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens.Equipment;

/// <summary>Two panes, side by side or, in a narrow window, one above the other: the hero, and what he owns.</summary>
internal static class EquipmentScreen
{
    private const float PaneGap = 16;
    /// <summary>
    /// Passed to the three pages as their default row count. Four rows of 80 units with three gaps
    /// of 8 take 344 of a pane's 480, which leaves room for tabs and hint.
    /// </summary>
    private const int VisibleRows = 4;

    /// <summary>
    /// Two panes of 438 and the gap of 16 make 892, inside a dialog 956 wide. A row of five item
    /// squares needs 432, so a narrower pane would cut into the grid.
    /// </summary>
    private static readonly Vector2 Pane = new(438, 480);

    /// <summary>The screen, and then the popup that lies over it.</summary>
    public static Widget[] Build()
    {
        // Built first because the screen view below needs its EquipmentItemPopup, yet returned
        // last so that it lies over the dialog.
        var popup = ItemPopup.Build();
        var hero = HeroPane(out var attack, out var health);
        var belongings = BelongingsPane();
        var dialog = Dialog("Equipment/screen/title", width: 956, Grid(Pane, PaneGap, hero, belongings));
        // The initialiser runs Part while the dialog is already assembled but the screen view is
        // not yet on it. Tabs are searched for in the belongings pane and may be many; the other
        // views are looked up one by one.
        var screen = new EquipmentScreenUI
        {
            ExperienceWidget = Part<EquipmentScreenExperienceWidget>(),
            WearingSlots = Part<EquipmentWearingSlotsView>(),
            EquipmentContent = Part<EquipmentInventoryContent>(),
            MaterialsContent = Part<EquipmentMaterialsContent>(),
            BackpackContent = Part<EquipmentBackpackContent>(),
            AttackText = attack,
            HealthText = health,
            SortingWidget = Part<EquipmentScreenSortingWidget>(),
            Tabs = [.. belongings.SceneObject.FindAllInChildren<EquipmentScreenTab>()],
            ItemPopup = popup.SceneObject.Get<EquipmentItemPopup>(),
            PlayerDragArea = Part<EquipmentPlayerDragArea>(),
        };
        return [dialog.Hosting(screen), popup];

        // Single throws when the dialog holds no T or more than one, so a view that is forgotten
        // or attached twice stops the build at once. The hidden pages and the hidden sorting menu
        // are looked up this way too, so the search has to reach hidden widgets.
        T Part<T>()
            where T : Behaviour => dialog.Frame.SceneObject.FindAllInChildren<T>().Single();
    }

    private static Widget HeroPane(out Label attack, out Label health)
    {
        // The camera picture and the drag area share one widget, so a drag is taken over the whole
        // picture of the hero.
        var preview = New(new CameraView())
            .Stretched()
            .Named("Preview")
            .With(new EquipmentPlayerDragArea { Sensitivity = 0.7f, InverseDirection = true });
        // Children are listed from back to front: the glow, the hero, then the two columns of
        // slots at the sides. The weapon slot takes two flags in one value, so melee and ranged
        // weapons compete for the same square.
        var body = Box(
            Plate(Plates.Glow(Color.White.WithAlpha(0.75f), softness: 130)).Sized(190),
            preview,
            WearingSlots(
                    EquipmentType.WeaponMelee | EquipmentType.WeaponRange,
                    EquipmentType.Shield,
                    EquipmentType.Talisman
                )
                .At(Anchors.Left),
            WearingSlots(EquipmentType.Helmet, EquipmentType.Body, EquipmentType.Cape).At(Anchors.Right)
        );
        // The slots are collected from the finished body, so a slot added to either column above
        // is picked up without a change here.
        body.With(
            new EquipmentWearingSlotsView { Slots = [.. body.SceneObject.FindAllInChildren<EquipmentWearingSlot>()] }
        );

        // The first out value of each counter is not needed; the number labels travel out through
        // HeroPane and end up on the screen view.
        var values = Row(24, Counter(Icons.Sword, out _, out attack), Counter(Icons.Heart, out _, out health));
        return Plate(Plates.Face(Tone.Sky, radius: 24), Experience(), body.Wide().Tall(), values)
            .InColumn(0)
            .Wide()
            .Tall()
            .Padded(14, 10);
    }

    /// <summary>
    /// Squares stand in the order of the arguments, one for each value passed. A combined value
    /// such as melee with range still makes a single square.
    /// </summary>
    private static Widget WearingSlots(params EquipmentType[] types) =>
        Column(14, Array.ConvertAll(types, ItemSlots.Wearing));

    private static Widget Experience()
    {
        var star = Box(
            Image(Icons.Star, 56),
            Value("1", TextStyles.Outlined(20)).At(Anchors.Centre, up: -2).As(out var level)
        );
        // The caption and the note for the highest level lie on the same bar. The view gets the
        // first as a label to write to and the second as a scene object, which can be switched on
        // and off whole.
        var bar = Meter(Tone.Amber)
            .Holding(
                Value("", TextStyles.Outlined(16)).As(out var caption),
                Text("Equipment/screen/max", TextStyles.Outlined(16)).As(out var max)
            );
        return Row(4, star, bar)
            .Wide(290)
            .With(
                new EquipmentScreenExperienceWidget
                {
                    Level = level,
                    ProgressBar = bar,
                    Caption = caption,
                    MaxLevel = max.SceneObject,
                }
            );
    }

    private static Widget BelongingsPane()
    {
        // The tabs share this group, which ties their toggles into one choice.
        var group = new ToggleGroup();
        // Tabs come from the enum, so a new EquipmentScreenTabType gets a tab by itself. Its page
        // does not: that has to be added to the box below, along with the texts for tab and hint.
        var tabs = Row(4, Array.ConvertAll(Enum.GetValues<EquipmentScreenTabType>(), TabOf)).Wide();
        // The three pages occupy the same box, and the screen starts with the items showing and
        // the other two hidden.
        return Column(6, tabs, Box(Items(), Materials().Hidden(), Backpacks().Hidden()).Wide().Tall(), SortingMenu())
            .Wide()
            .Tall();

        Widget TabOf(EquipmentScreenTabType type) =>
            Tab(group, $"Equipment/screen/tab/{type}")
                .Named($"{type}Tab")
                .As(out var toggle)
                .With(new EquipmentScreenTab { TabType = type, Toggle = toggle });
    }

    /// <summary>
    /// The sort button goes in beside the hint, and its SimpleButton also goes to the content view.
    /// The other two pages pass nothing there.
    /// </summary>
    private static Widget Items() =>
        Page(
                EquipmentScreenTabType.Equipment,
                out var rows,
                RoundButton(Tone.Blue, Signs.Sort).Named("Sort").AsSimple(out var sort)
            )
            .With(
                new EquipmentInventoryContent
                {
                    RowPool = ItemSlots.Rows<EquipmentInventorySlotUI>(ItemSlots.Inventory),
                    RowsContainer = rows,
                    DefaultRowsCount = VisibleRows,
                    SortingButton = sort,
                }
            );

    private static Widget Materials() =>
        Page(EquipmentScreenTabType.Materials, out var rows)
            .With(
                new EquipmentMaterialsContent
                {
                    RowPool = ItemSlots.Rows<EquipmentMaterialsSlot>(ItemSlots.Material),
                    RowsContainer = rows,
                    DefaultRowsCount = VisibleRows,
                }
            );

    private static Widget Backpacks() =>
        Page(EquipmentScreenTabType.Backpacks, out var rows)
            .With(
                new EquipmentBackpackContent
                {
                    RowPool = ItemSlots.Rows<EquipmentBackpackSlot>(ItemSlots.Backpack),
                    RowsContainer = rows,
                    DefaultRowsCount = VisibleRows,
                }
            );

    /// <summary>
    /// The tab's name completes the text key, so Materials reads "Equipment/screen/hint/Materials".
    /// The rows value is the column inside the scroller, not the page: rows must be added there to
    /// scroll. With no besideHint widgets the hint stands alone in its row.
    /// </summary>
    private static Widget Page(EquipmentScreenTabType tab, out SceneObject rows, params ReadOnlySpan<Widget> besideHint)
    {
        var hint = Paragraph($"Equipment/screen/hint/{tab}", TextStyles.Note).Aligned(Anchors.Left);
        var column = ItemSlots.RowsColumn();
        rows = column.SceneObject;
        return Column(4, Row(8, hint).Holding(besideHint).Sized(Length.Fill, 56).Padded(6, 0), Scrolling(column))
            .Wide()
            .Tall();
    }

    private static Widget SortingMenu()
    {
        const float beyondAnyWindow = 10_000;
        // Unlike the group of the tabs, this one also reports a choice that is already in force,
        // so picking the current order again still reaches its listeners.
        var group = new ToggleGroup { ReportsRepeatedChoice = true };
        var orders = Array.ConvertAll(Enum.GetValues<EquipmentSortingType>(), Order);
        // A button 10,000 units wide and high, centred behind the menu, catches a press outside
        // it; its SimpleButton becomes the widget's HideButton.
        var outside = Clickable()
            .Sized(beyondAnyWindow)
            .Pinned(Anchors.Centre)
            .Named("HideSorting")
            .AsSimple(out var hide);
        var menu = Plate(Plates.Raised(Tone.Cream) with { Outline = 2 }, Text("Equipment/screen/sort", TextStyles.Note))
            .Holding(orders)
            .InColumn(2)
            .Wide(220)
            .Padded(10, 8)
            .Solid()
            .At(Anchors.TopRight, up: -116);
        // Get reads the view that Order attached to the same widget, so variants follow the order
        // of the enum values.
        var variants = Array.ConvertAll(orders, order => order.SceneObject.Get<EquipmentScreenOneSortingUI>());
        return Sheet(outside, menu)
            .With(new EquipmentScreenSortingWidget { SortingVariants = variants, HideButton = hide })
            .Hidden();

        // The toggle is assigned by As before the argument of With is evaluated, which is why the
        // view can take it in the same chain.
        Widget Order(EquipmentSortingType type) =>
            Tab(group, $"Equipment/screen/sort/{type}")
                .Named($"SortBy{type}")
                .As(out var toggle)
                .With(new EquipmentScreenOneSortingUI { Toggle = toggle, SortingType = type });
    }
}
