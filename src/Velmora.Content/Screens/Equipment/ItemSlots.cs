/*
 * Makes the squares in which the equipment screen shows items, materials and backpacks, and the
 * rows they stand in. Item is the shared core, a tile with picture and level, which the worn and
 * inventory squares wrap in a button and the popup uses at a larger size. Rows turns a square's
 * factory method into a pool of whole rows, which the grid pages fill into the column from
 * RowsColumn.
 */
using Platform.Animation;
using Platform.Tweens;
using Platform.UI;
using Quorrel.Extensions.EntityFilter;
using Velmora.Content.Models;
using Velmora.Content.Models.Equipment;
using Velmora.Content.Screens.Kit;
using Velmora.Game.Common.Pooling;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Screen.View.Grids;
using Velmora.Game.Equipment.Screen.View.Slots;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens.Equipment;

/// <summary>The squares of the equipment screen.</summary>
internal static class ItemSlots
{
    private const float Side = 80;
    private const float Gap = 8;
    /// <summary>
    /// Five squares of 80 and four gaps of 8 make 432 units, just inside the 438 of a pane. Raising
    /// any of the three values needs a wider pane.
    /// </summary>
    private const int RowSize = 5;

    private static readonly Color Silhouette = Inks.Dark.WithAlpha(0.3f);

    /// <summary>
    /// One swing takes 0.9 seconds and is largest, at 1.2, after 0.45.
    /// </summary>
    private static AnimatorController Nudging =>
        field ??= AnimatorController.Playing(
            AnimationClip.Loop("Nudge", seconds: 0.9f).Scale(AnimationClip.Self, (0, 1f), (0.5f, 1.2f))
        );

    /// <summary>
    /// The text grows with the tile: 15.4 for a side of 80, about 18.9 for 124. The item's Animator
    /// is left unset, and the popup adds its own.
    /// </summary>
    public static Panel Item(float side, out EquipmentItem item)
    {
        var level = Text("Equipment/screen/level", TextStyles.Outlined(side * 0.08f + 9))
            .At(Anchors.BottomRight, -6, 2);
        var tile = Tile(Tone.Sand, side, Image(null, side * 0.88f).As(out var picture), level);
        return tile.With(
            item = new EquipmentItem
            {
                Background = tile,
                Picture = picture,
                Level = level,
            }
        );
    }

    /// <summary>While it is empty, it shows the shadow of what belongs in it.</summary>
    public static Widget Wearing(EquipmentType types)
    {
        // The types may be several flags at once, so EquipmentLooks.Of has to know an icon for the
        // combination as well.
        var shadow = Image(EquipmentLooks.Of(types).Icon, Side * 0.75f).Set(picture => picture.Color = Silhouette);
        var button = Clickable(Item(Side, out var item)).AsSimple(out var simple);
        // The arrow belongs to the plate, not to the button's tile, so it can be switched on and
        // off apart from the item.
        var arrow = Image(Icons.Upgrade, 30)
            .With(new Animator(Nudging) { IsUnscaled = true })
            .Pinned(Anchors.TopLeft, 8, -8);
        return Plate(
                Plates.Well with
                {
                    Top = Color.White.WithAlpha(0.5f),
                    Bottom = Color.White.WithAlpha(0.5f),
                    Edge = Color.Clear,
                },
                shadow,
                button,
                arrow
            )
            .Sized(Side)
            .With(
                new EquipmentWearingSlot
                {
                    Item = item,
                    Button = simple,
                    UpgradeIcon = arrow.SceneObject,
                    EquipmentType = types,
                }
            );
    }

    public static Widget Inventory() =>
        Hollow(Clickable(Item(Side, out var item)).AsSimple(out var button))
            .With(new EquipmentInventorySlotUI { Item = item, Button = button });

    /// <summary>
    /// Filled is the tile and not the plate around it, so switching it off leaves an empty well in
    /// the grid.
    /// </summary>
    public static Widget Material()
    {
        var count = Value("", TextStyles.Outlined(20)).At(Anchors.BottomRight, -7, 1);
        var tile = Tile(Tone.Sky, Side, Image(null, Side * 0.78f).As(out var picture), count);
        return Hollow(tile)
            .With(
                new EquipmentMaterialsSlot
                {
                    Picture = picture,
                    CountText = count,
                    Filled = tile.SceneObject,
                }
            );
    }

    public static Widget Backpack()
    {
        // The tick is part of the tile that Equipped refers to, so backpack and tick appear and
        // vanish together.
        var worn = Disc(Tone.Green, 30, Mark(Signs.Tick, 13, Color.White)).At(Anchors.BottomRight, -2, 4);
        var tile = Tile(Tone.Blue, Side, Image(Icons.Backpack, Side * 0.88f), worn);
        return Hollow(tile).With(new EquipmentBackpackSlot { Equipped = tile.SceneObject });
    }

    /// <summary>
    /// TSlot must be the view that the given method attaches to its outermost widget, because Get
    /// looks for it there. The method runs five times for each row, when the template is built and
    /// not when the pool is made.
    /// </summary>
    public static PoolInPlace<EquipmentScreenSlotRow<TSlot>> Rows<TSlot>(Func<Widget> slot)
        where TSlot : Behaviour
    {
        return new() { prefab = new ObjectTemplate($"{typeof(TSlot).Name}Row", BuildRow) };

        SceneObject BuildRow()
        {
            Widget[] slots = [.. Enumerable.Range(0, RowSize).Select(_ => slot())];
            var views = Array.ConvertAll(slots, widget => widget.SceneObject.Get<TSlot>());
            return Row(Gap, slots).With(new EquipmentScreenSlotRow<TSlot> { Slots = views }).SceneObject;
        }
    }

    public static Widget RowsColumn() => Column(Gap);

    private static Panel Hollow(Widget content) => Plate(Plates.Well, content).Sized(Side);
}
