/*
 * Builds the dialog about a single item: its picture, rarity, parameters, rarity bonuses, upgrade
 * cost and buttons. Build composes the sections, and the section helpers return a widget for the
 * layout together with a view through an out parameter. Those views are then gathered in one
 * EquipmentItemPopup, hosted by the dialog. Many texts and icons start empty because they depend
 * on the item shown. Where a section has alternative looks, they are built together and passed to
 * the view as separate scene objects.
 */
using Platform.Animation;
using Platform.Drawing;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Controls;
using Quorrel.Extensions.EntityFilter;
using Velmora.Content.Ids;
using Velmora.Content.Models;
using Velmora.Content.Models.Items;
using Velmora.Content.Screens.Kit;
using Velmora.Game.Audio.View;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Screen.View.Popup;
using Velmora.Game.Equipment.Screen.View.Slots;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens.Equipment;

/// <summary>The dialog about one item.</summary>
internal static class ItemPopup
{
    private const float PictureSide = 124;
    /// <summary>
    /// Serves both as the name of the plate in Build and as the target that the upgrade clip
    /// drives. The two must stay equal, or the clip would not find its plate.
    /// </summary>
    private const string Flash = nameof(Flash);

    /// <summary>
    /// Key times are fractions of the half second: the picture swells to 1.18 at 0.125 s while the
    /// flash peaks at 0.075 s, and both are back at rest by the end. The controller is built once
    /// and shared by later popups.
    /// </summary>
    private static AnimatorController Upgrading =>
        field ??= new ControllerBuilder()
            .State("Still")
            .OnTrigger(
                EquipmentItem.UpgradeTrigger,
                AnimationClip
                    .Once("Upgrade", seconds: 0.5f)
                    .Scale(AnimationClip.Self, (0, 1f), (0.25f, 1.18f, Ease.OutCubic), (1, 1f, Ease.OutBack))
                    .Drive(
                        Flash,
                        PartProperty.Number<Panel>(panel => panel.Opacity, (panel, opacity) => panel.Opacity = opacity),
                        (0, 0f),
                        (0.15f, 1f),
                        (1, 0f)
                    ),
                fade: 0
            )
            .Build();

    public static Widget Build()
    {
        // Starts fully transparent, so the flash stays unseen until the upgrade clip raises its
        // opacity.
        var flash = Plate(Plates.Well with { Top = Color.White, Bottom = Tone.Amber.Top })
            .Stretched()
            .Named(Flash)
            .Set(it => it.Opacity = 0);
        var picture = ItemSlots.Item(PictureSide, out var item).Holding(flash);
        // The animator sits on the picture because the clip scales its own object and looks for
        // the flash beneath it. ItemSlots.Item leaves the item's Animator unset, so it is filled
        // in here. Unscaled time keeps the effect independent of the game's time scale.
        item.Animator = picture.SceneObject.Add(new Animator(Upgrading) { IsUnscaled = true });

        // The dialog must exist before the view is made: its Title label goes into the view, and
        // the out values are assigned while these arguments are evaluated. The title and rarity
        // texts are empty here and are reached through the view.
        var dialog = Dialog(
            "",
            width: 620,
            Card(
                picture,
                Column(0, Anchors.Left, Text("", TextStyles.Heading).As(out var rarity), Parameters(out var parameters))
                    .Wide()
            ),
            Bonuses(out var bonuses),
            Cost(out var cost),
            Buttons(out var buttons)
        );
        return dialog
            .Hosting(
                new EquipmentItemPopup
                {
                    Title = dialog.Title,
                    RarityText = rarity,
                    Item = item,
                    Parameters = parameters,
                    Rarities = bonuses,
                    UpgradeCost = cost,
                    Buttons = buttons,
                }
            )
            .Named(nameof(ItemPopup));
    }

    /// <summary>
    /// The four out labels are set while Column's arguments are evaluated, before With builds the
    /// view from them. The same chain style works only in that order.
    /// </summary>
    private static Widget Parameters(out EquipmentPopupParameters view) =>
        Column(
                0,
                Anchors.Left,
                Parameter(Icons.Sword, "Equipment/screen/damage", out var damage),
                Parameter(Icons.Star, "Equipment/screen/crit", out var crit),
                Parameter(Icons.Heart, "Equipment/screen/health", out var health),
                Parameter(Icons.Clock, "Equipment/screen/regeneration", out var regeneration)
            )
            .With(
                view = new EquipmentPopupParameters
                {
                    Damage = damage,
                    CritChance = crit,
                    Health = health,
                    Regeneration = regeneration,
                }
            );

    /// <summary>
    /// The term is a fixed caption given to the label; the view holds that label so that its text
    /// can be worked on later.
    /// </summary>
    private static Widget Parameter(Icon icon, string term, out EquipmentPopupOneParam view) =>
        Row(8, Image(icon, 30), Text(term).As(out var text)).With(view = new EquipmentPopupOneParam { Text = text });

    private static Widget Bonuses(out EquipmentPopupRarities view)
    {
        // One row for each rarity except Unknown, in the order of the enum's values. A new rarity
        // gets a row here by itself and needs only its text under "Equipment/rarity/".
        var rows = Enum.GetValues<EquipmentRarity>()
            .Where(rarity => rarity != EquipmentRarity.Unknown)
            .Select(Bonus)
            .ToArray();
        // Get finds the view that Bonus attached to the row, so Rows has the same order and length
        // as the widgets.
        view = new EquipmentPopupRarities
        {
            Rows = Array.ConvertAll(rows, row => row.SceneObject.Get<EquipmentPopupOneRarity>()),
        };
        return Card(Text("Equipment/screen/bonuses", TextStyles.Note))
            .Holding(rows)
            .InColumn(2, Anchors.Left)
            .Padded(18, 10)
            .With(view);
    }

    /// <summary>
    /// The done mark and the padlock share a square of 28 units. The padlock's plate is stretched
    /// over the mark, so switching LockIcon off uncovers it; no second object has to be switched.
    /// The picture and the bonus text start empty and are reached through the view.
    /// </summary>
    private static Widget Bonus(EquipmentRarity rarity) =>
        Row(
                8,
                Anchors.Left,
                Image(null, 28).As(out var picture),
                Text().Wide().Aligned(Anchors.Left).As(out var text),
                Text($"Equipment/rarity/{rarity}", TextStyles.Note with { Size = 16 }),
                Box(
                        Image(Icons.Done, 22),
                        Plate(Plates.Card with { Lip = 0, Radius = 0 }, Image(Icons.Lock, 26))
                            .Stretched()
                            .As(out var padlock)
                    )
                    .Sized(28)
            )
            .Wide()
            .With(
                new EquipmentPopupOneRarity
                {
                    Rarity = rarity,
                    LockIcon = padlock.SceneObject,
                    Picture = picture,
                    RarityText = text,
                }
            );

    private static Widget Cost(out EquipmentPopupCostBlock view)
    {
        var price = Row(
            22,
            Text("Equipment/screen/cost", TextStyles.Note),
            Price(out var materialIcon, out var materials),
            Price(out var goldIcon, out var gold)
        );
        // The second currency is gold for any item, so its icon is set once here. The material
        // differs, so its icon goes to the view instead.
        goldIcon.Icon = ValuableLooks.Of(ValuableIds.Gold).Icon;
        var maxLevel = Row(8, Image(Icons.Star, 34), Text("Equipment/screen/max-level"));
        // The price and the note for the highest level share one plate. They are passed as scene
        // objects, CostMode and MaxLevelMode, so that the view can swap them whole.
        view = new EquipmentPopupCostBlock
        {
            NotEnoughColor = Inks.Lack,
            MaterialIcon = materialIcon,
            MaterialsText = materials,
            GoldText = gold,
            CostMode = price.SceneObject,
            MaxLevelMode = maxLevel.SceneObject,
        };
        return Plate(Plates.Well, price, maxLevel).Sized(Length.Fill, 56).Padded(14, 0).With(view);
    }

    private static Widget Buttons(out EquipmentPopupButtonsBlock view)
    {
        // One button serves both actions. Its two faces are stretched over the same area, and the
        // view gets them apart from the button, to show the one that fits.
        var (equip, unequip) = (Face(Tone.Blue, "Equipment/screen/equip"), Face(Tone.Red, "Equipment/screen/unequip"));
        var row = Row(
            8,
            Faced("Equip", equip, unequip).AsSimple(out var equipButton),
            UpgradeButton("Upgrade", Tone.Green, "Equipment/screen/upgrade", out var upgrade),
            UpgradeButton("UpgradeMax", Tone.Amber, "Equipment/screen/upgrade-max", out var upgradeMax)
        );
        view = new EquipmentPopupButtonsBlock
        {
            EquipButton = equipButton,
            EquipButtonMode = equip.SceneObject,
            UnequipButtonMode = unequip.SceneObject,
            UpgradeButton = upgrade,
            MaxUpgradeButton = upgradeMax,
        };
        return row.Wide().With(view);
    }

    private static Widget UpgradeButton(string name, Tone tone, string term, out EquipmentUpgradeButton view)
    {
        // Both faces carry the same text, so only the tone changes between active and grey, and
        // the button keeps its size.
        var button = Faced(name, Face(tone, term).As(out var active), Face(Tone.Grey, term).As(out var inactive));
        // The click sound is read from the button, so Clickable has to have put a
        // UIButtonClickSound there before this point.
        view = new EquipmentUpgradeButton
        {
            ActiveLook = active.SceneObject,
            InactiveLook = inactive.SceneObject,
            ClickSound = button.SceneObject.Get<UIButtonClickSound>(),
        };
        return button.With(view);
    }

    /// <summary>A button that shows one of its faces at a time.</summary>
    private static Button Faced(string name, params ReadOnlySpan<Widget> faces) =>
        Clickable(faces).Named(name).Sized(Length.Fill, 56).Spaced(new Insets(2, 2, 2, 6));

    /// <summary>
    /// Stretched, so that several faces given to one button cover each other exactly instead of
    /// standing side by side.
    /// </summary>
    private static Panel Face(Tone tone, string term) =>
        Plate(Plates.Candy(tone), Text(term, TextStyles.On(tone, 23))).Stretched().Padded(10, 0);
}
