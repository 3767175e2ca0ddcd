/*
 * Builds the display that lies over the game: level and quest at the upper left, valuables at the
 * upper right, the backpack's load at the bottom and the buttons that open other screens at the
 * lower right. Build lays the parts out on one sheet and collects their views, through out
 * parameters, in a single UIHudView. Counter is used in two ways: directly for gems and gold, and
 * through a template for goods whose counters are made later. Each counter carries its own
 * animation for an amount that was lost.
 */
using Platform.Drawing;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Layouts;
using Quorrel.Extensions.EntityFilter;
using Velmora.Content.Ids;
using Velmora.Content.Models;
using Velmora.Content.Models.Items;
using Velmora.Content.Screens.Kit;
using Velmora.Game.UI.Animations;
using Velmora.Game.UI.Hud.View;
using Velmora.Game.UI.Widgets;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens;

/// <summary>What is always on screen. Every part fits a window 720 units wide.</summary>
internal static class Hud
{
    /// <summary>The width of the column in the upper left corner.</summary>
    public const float ProgressWidth = 250;

    private const float Edge = 16;
    private const float ButtonSize = 68;
    private const float ButtonGap = 8;
    private const float LossSeconds = 1.2f;

    private static readonly Vector2 CounterCell = new(104, 44);
    /// <summary>
    /// The lambda puts off building until the template is used. The icon is null because the
    /// valuable is not known yet; it can be set through the view's Icon.
    /// </summary>
    private static readonly ObjectTemplate CounterTemplate = new(
        "ValuableCounter",
        () => Counter(icon: null).SceneObject
    );

    public static UIHudView Build()
    {
        // The out values are assigned while the arguments are evaluated, so the whole sheet must
        // be built before the UIHudView below can be filled.
        var hud = Sheet(
            Progress(LevelScreens.HudBar(out var level).KeptClear(), QuestCard.Build(out var quest).KeptClear()),
            Counters(out var currencies, out var goods),
            Backpack(out var total),
            BattleScreens.BossBanner(out var bossBanner).KeptClear(),
            Column(
                    ButtonGap,
                    Anchors.Right,
                    Opener("NoAds", Tone.Red, Icons.Advert, out var noAds).Holding(StrikeThrough()),
                    Opener("Shop", Tone.Amber, Icons.Shop, out var shop),
                    Row(
                        ButtonGap,
                        Opener("Equipment", Tone.Violet, Icons.Equipment, out var equipment),
                        Opener("Inventory", Tone.Green, Icons.Backpack, out var inventory),
                        Opener("Settings", Tone.Blue, Icons.Gear, out var menu)
                    )
                )
                .At(Anchors.BottomRight, -Edge, Edge + 2)
        );
        return hud.Named("Hud")
            .SceneObject.Add(
                new UIHudView
                {
                    StaticValuables = currencies,
                    DynamicValuables = goods,
                    ValuablesTotalCounter = total,
                    Level = level,
                    QuestHudView = quest,
                    BossDefeatText = bossBanner,
                    ResourceButton = inventory,
                    EquipmentButton = equipment,
                    ShopButton = shop,
                    NoAdsButton = noAds,
                    MenuButton = menu,
                }
            );
    }

    // The hero's level, then the quest.
    private static Widget Progress(params ReadOnlySpan<Widget> topToBottom) =>
        Column(12, Anchors.TopLeft, topToBottom).Wide(ProgressWidth).At(Anchors.TopLeft, Edge, -Edge);

    // One grid holds both groups: the currencies keep the corner, and goods join on their left and wrap beneath.
    private static Widget Counters(out StaticValuablesHudView currencies, out DynamicValuablesHudView goods)
    {
        // Gems come first and so take the corner of a grid that fills from the right, with gold
        // beside them.
        ReservedValuableView[] reserved = [Reserved(ValuableIds.Gems), Reserved(ValuableIds.Gold)];
        // The left inset of 16 + 250 + 8 = 274 keeps the grid off the progress column. In a window
        // of 720, with 16 on the right, 430 units remain: four cells of 104 with gaps of 4 take
        // 428, so a wider cell or gap would cost a column.
        return New(
                new Widget { Layout = Layout.GridFromRight(CounterCell, gap: 4) },
                [.. reserved.Select(slot => slot.View.SceneObject.Get<Widget>())]
            )
            .Wide()
            .At(Anchors.TopRight)
            .Spaced(new Insets(Edge + ProgressWidth + 8, Edge, Edge, 0))
            .With(currencies = new StaticValuablesHudView(reserved))
            .With(goods = new DynamicValuablesHudView { ValuableViewPrefab = CounterTemplate });
    }

    private static ReservedValuableView Reserved(string valuableId) =>
        new(valuableId, Counter(ValuableLooks.Of(valuableId).Icon));

    /// <summary>
    /// Returns the view rather than the widget, so callers that need to lay the counter out fetch
    /// its Widget or SceneObject back from the view.
    /// </summary>
    private static ValuableHudView Counter(Icon? icon)
    {
        var pill = Pill(
                Image(icon, CounterCell.Y).As(out var picture),
                Value().Wide().Padded(new Insets(0, 0, 5, 0)).As(out var count)
            )
            .Wide()
            .KeptClear();
        // Transparent until its animation runs, since a counter starts with no loss to report.
        var loss = Value("", TextStyles.Outlined(24) with { Color = Inks.Lack, Outline = Color.White })
            .Set(it => it.Opacity = 0);
        // The box holds the place at the counter's lower edge, so the label inside can move by
        // local position and come back to it with zero.
        pill.Holding(Box(loss).Pinned(Anchors.Bottom, right: 14, up: -6));
        return pill.SceneObject.Add(
            new ValuableHudView
            {
                Icon = picture,
                Counter = count,
                ChangeAnimation = pill.Pop(0.16f),
                Loss = loss,
                LossAnimation = Leaving(loss),
            }
        );
    }

    // What was spent appears on the counter's lower edge and sinks away from it.
    private static UIAnimation Leaving(Widget loss)
    {
        var target = loss.SceneObject;
        // Both steps last no time: they put the label back in place and make it opaque at once.
        // Without them a second loss would start where the last one ended, 30 units down and
        // transparent.
        UIAnimation appear = target.Add(
            new UIAnimationComposite
            {
                Animations =
                [
                    target.Add(new UILocalMoveUIAnimation { TargetPosition = Vector3.Zero, Duration = 0 }),
                    target.Add(new UICanvasGroupFadeAnimation { TargetAlpha = 1, Duration = 0 }),
                ],
            }
        );
        // The move is fast at first and the fade slow at first, so the number stays readable.
        // Halfway through, after 0.6 seconds, it has sunk about 26 of the 30 units and still has
        // an opacity of about 0.88.
        UIAnimation sink = target.Add(
            new UIAnimationComposite
            {
                Animations =
                [
                    target.Add(
                        new UILocalMoveUIAnimation
                        {
                            TargetPosition = new(0, -30, 0),
                            Duration = LossSeconds,
                            Ease = Ease.OutCubic,
                        }
                    ),
                    target.Add(
                        new UICanvasGroupFadeAnimation
                        {
                            TargetAlpha = 0,
                            Duration = LossSeconds,
                            Ease = Ease.InCubic,
                        }
                    ),
                ],
            }
        );
        // The order matters: the reset has to come before the sinking. The animations are
        // components on the label's own object, as is this sequence.
        return target.Add(new UIAnimationSequence { Animations = [new(appear), new(sink)] });
    }

    private static Widget Backpack(out ValuablesTotalCounter total)
    {
        var digits = TextStyles.Outlined(18);
        // The red plate for a full backpack covers the amber fill and starts hidden; the digits
        // come after it and so stay in front of both looks.
        var bar = Bar(Tone.Amber, out var fill, height: 26)
            .Holding(
                Plate(Plates.Liquid(Tone.Red)).Stretched().Spaced(3).Hidden().As(out var full),
                Row(
                    0,
                    Value("0", digits).As(out var current),
                    Value("/", digits),
                    Value("0", digits).As(out var capacity)
                )
            );
        // An empty bar matches the "0" that the current value starts with.
        fill.Fill = 0;
        // Held by the pill and not by the bar, pinned to its upper edge. It starts hidden and goes
        // to the view as a scene object of its own, apart from the look of a full bar.
        var overfull = Ribbon(Tone.Red, 30, Text("Hud/backpack.overfull", TextStyles.On(Tone.Red, 17)))
            .Pinned(Anchors.Top, right: 20, up: 14)
            .Hidden();
        total = new ValuablesTotalCounter
        {
            CurrentValue = current,
            CapacityValue = capacity,
            Bar = fill,
            FullLook = full.SceneObject,
            OverfullNote = overfull.SceneObject,
        };
        return Pill(Image(Icons.Backpack, 60).Spaced(new Insets(0, 0, -8, 0)), bar)
            .Holding(overfull)
            .Wide(224)
            .At(Anchors.Bottom, right: -6, up: Edge)
            .KeptClear()
            .With(total);
    }

    /// <summary>
    /// A stripe of 54.4 by 6 units, turned by 45 degrees, crosses the advert icon and stays within
    /// the button of 68.
    /// </summary>
    private static Panel StrikeThrough() =>
        Plate(Plates.Face(Tone.Red, PanelStyle.Round) with { Edge = Color.White, Outline = 2 })
            .Sized(ButtonSize * 0.8f, 6)
            .Turned(45);

    /// <summary>
    /// The name goes on the button's widget, while the SimpleButton that the view needs comes out
    /// through the parameter. The returned button can still take more content, as the advert one
    /// does with its stripe.
    /// </summary>
    private static Button Opener(string name, Tone tone, Icon icon, out SimpleButton button) =>
        RoundButton(tone, icon, ButtonSize).Named(name).KeptClear().AsSimple(out button);
}
